/*
 * Adds drawing methods to the canvas that all lead to Path, which parses SVG data and paints it
 * with smooth edges. Even a dot is a filled circle path. Caps and joins are round, and the icons
 * rely on this for their points.
 */
namespace Tavelo.App.Scenes;

/// <summary>The strokes that the vector art is made of.</summary>
public static class Pen
{
    extension(SKCanvas canvas)
    {
        public void Fill(string path, SKColor color) => canvas.Path(path, color, SKPaintStyle.Fill, 0);

        public void Stroke(string path, SKColor color, float width) => canvas.Path(path, color, SKPaintStyle.Stroke, width);

        public void Dot(float x, float y, float radius, SKColor color) => canvas.Fill(Icons.Circle(x, y, radius), color);

        /// <summary>Draws SVG path data.</summary>
        public void Path(string path, SKColor color, SKPaintStyle style, float width)
        {
            // Path and paint hold native memory, so both are released as soon as the drawing is
            // done.
            using var shape = SKPath.ParseSvgPathData(path);
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = color,
                Style = style,
                StrokeWidth = width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.DrawPath(shape, paint);
        }
    }
}
