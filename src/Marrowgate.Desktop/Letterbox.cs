using System.Numerics;

namespace Marrowgate.Desktop;

/// <summary>
/// Where the game's screen sits in the window's real pixels: scaled to fit whole, centred, bars on the two
/// sides that are left over. Drawing and pointers both go through this one mapping.
/// </summary>
/// <remarks>
/// The corner is kept on whole game pixels (<see cref="ViewX"/>, <see cref="ViewY"/>), because SDL takes the
/// viewport in scaled units; the real-pixel offset is then that corner times the scale, floored, as SDL places it.
/// </remarks>
public readonly record struct Letterbox(float Scale, int ViewX, int ViewY, int GameWidth, int GameHeight)
{
    public float OffsetX => MathF.Floor(ViewX * Scale);
    public float OffsetY => MathF.Floor(ViewY * Scale);

    /// <summary>The fit of a game screen into an output of real pixels.</summary>
    public static Letterbox Fit(int gameWidth, int gameHeight, int outputWidth, int outputHeight)
    {
        if (outputWidth <= 0 || outputHeight <= 0) return new Letterbox(1f, 0, 0, gameWidth, gameHeight);
        float scale = MathF.Min(outputWidth / (float)gameWidth, outputHeight / (float)gameHeight);
        int x = (int)MathF.Floor((outputWidth / scale - gameWidth) / 2f);
        int y = (int)MathF.Floor((outputHeight / scale - gameHeight) / 2f);
        return new Letterbox(scale, Math.Max(0, x), Math.Max(0, y), gameWidth, gameHeight);
    }

    /// <summary>The game's screen in output pixels: x, y of its top-left corner, width, height.</summary>
    public (int X, int Y, int W, int H) Viewport =>
        ((int)OffsetX, (int)OffsetY, (int)MathF.Round(GameWidth * Scale), (int)MathF.Round(GameHeight * Scale));

    /// <summary>
    /// A point of the output (origin top left, y down) as game-screen pixels with the origin at the lower left
    /// and y up, as input is given to the engine. Points on the bars fall outside the screen.
    /// </summary>
    public Vector2 ToGame(float outputX, float outputY)
    {
        float x = (outputX - OffsetX) / Scale;
        float yDown = (outputY - OffsetY) / Scale;
        return new Vector2(x, GameHeight - yDown);
    }

    /// <summary>The output pixel of a game-screen point (origin lower left, y up).</summary>
    public Vector2 ToOutput(Vector2 game) => new(OffsetX + game.X * Scale, OffsetY + (GameHeight - game.Y) * Scale);

    public bool Contains(Vector2 game) => game.X >= 0 && game.Y >= 0 && game.X < GameWidth && game.Y < GameHeight;
}
