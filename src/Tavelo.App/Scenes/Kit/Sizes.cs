/*
 * Holds the lengths that the kit and the scenes share, all compile-time constants, so that they
 * can also be default arguments, as Corner is for the radius in Kit.Shape.
 */
namespace Tavelo.App.Scenes;

/// <summary>The kit's measures, in canvas units.</summary>
public static class Sizes
{
    public const float PhoneWidth = 1440;
    public const float PhoneHeight = 2960;

    public const float Huge = 300;
    public const float Title = 112;
    public const float Heading = 80;
    public const float ButtonText = 68;
    public const float Body = 64;
    public const float Caption = 52;

    public const float Margin = 96;
    /// <summary>
    /// Kit.Card pads by 1.5 times this, 72, which equals Corner; changing one alone parts the two.
    /// </summary>
    public const float Gap = 48;
    public const float SmallGap = 24;
    public const float Corner = 72;
    public const float SmallCorner = 56;
    public const float Line = 8;

    public const float Touch = 176;
    public const float Button = 216;
    public const float Field = 208;
    public const float Icon = 96;
    public const float Emblem = 360;
    public const float Portrait = 600;
    public const float NavBar = 248;
}
