namespace Marrowgate.Engine.Drawing;

/// <summary>A clip rectangle in game pixels (origin top left); an empty one clips nothing.</summary>
public readonly record struct ClipRect(int X, int Y, int W, int H)
{
    public static readonly ClipRect None = default;
    public bool IsNone => W <= 0 || H <= 0;
}
