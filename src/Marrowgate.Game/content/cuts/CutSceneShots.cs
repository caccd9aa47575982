/*
 * Yields one shot per listed second of the two cut scenes: a name, a setup that loads the scene,
 * and the frame count matching that second.
 */
using Marrowgate.Engine;
using Marrowgate.Game.battle;

namespace Marrowgate.Game.content.cuts;

/// <summary>The picture tool's frames of the two cut scenes: a few moments of each story, and the skip button in.</summary>
public static class CutSceneShots
{
    static readonly float[] INTRO = [1.8f, 3.1f, 4.0f, 5.9f, 7.4f, 8.9f, 10.2f, 12.3f, 13.6f, 15.4f, 16.6f, 18.0f, 19.8f, 22.4f];
    static readonly float[] FINAL = [1.4f, 3.8f, 4.5f, 6.8f, 8.3f, 9.0f, 10.4f, 12.5f, 14.6f, 16.0f, 17.6f, 20.0f];

    public static IEnumerable<(string Name, Action<Runtime> Setup, int Frames)> All()
    {
        foreach (float t in INTRO) yield return Shot("cut-intro", SceneCatalog.INTRO_CUT, -1, t);
        foreach (float t in FINAL) yield return Shot("cut-final", SceneCatalog.FINAL_CUT, 119, t);
    }

    /// <summary>
    /// At 60 frames a second, 1.8 gives 108 frames and the name "cut-intro-01.8", with a point
    /// whatever the machine's culture.
    /// </summary>
    static (string, Action<Runtime>, int) Shot(string prefix, string scene, int level, float seconds) =>
        ($"{prefix}-{seconds.ToString("00.0", System.Globalization.CultureInfo.InvariantCulture)}", run =>
        {
            // Set when the setup runs, before its load, because the shots share this static field.
            GameLogic._levelLocationNumber = level;
            run.LoadSceneNow(scene);
        }, (int)MathF.Round(seconds * 60f));
}
