/*
 * Reads an embedded file whole, as bytes or as UTF-8 text, afresh on each call, and throws
 * FileNotFoundException if no resource has that name.
 */
namespace Tavelo.StandIn;

/// <summary>The files embedded in this assembly.</summary>
internal static class Resources
{
    public static byte[] Bytes(string name)
    {
        using var stream = typeof(Resources).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string Text(string name) => System.Text.Encoding.UTF8.GetString(Bytes(name));
}
