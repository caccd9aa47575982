using System.Numerics;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Hosting.Headless;
using Marrowgate.Engine.Logging;
using Marrowgate.Engine.Text;

namespace Marrowgate.Engine.Tests.Text;

/// <summary>A headless run with its font set, and a way to read back what a text drew.</summary>
sealed class TextWorld : IDisposable
{
    public TextWorld(string language = "")
    {
        Log = new Log(null, null);
        Log.Line += (level, line) => { if (level == LogLevel.Warning) Warnings.Add(line); };
        Host = new HeadlessHost(log: Log);
        Run = new Runtime(Host.Host, new SceneList());
        Fonts = Run.Service<FontSet>();
        Fonts.Language = language;
    }

    public HeadlessHost Host { get; }
    public Runtime Run { get; }
    public FontSet Fonts { get; }
    public Log Log { get; }
    public List<string> Warnings { get; } = [];

    public TextLayout Lay(string text, TextStyle style, Vector2 box)
    {
        var layout = new TextLayout(Run);
        layout.Set(text, style, box);
        return layout;
    }

    /// <summary>The usual canvas-to-screen mapping: the box's lower-left corner at a screen point, y flipped.</summary>
    public static Matrix3x2 BoxAt(float left, float bottom) => new(1, 0, 0, -1, left, bottom);

    public DrawList Emit(TextLayout layout, Matrix3x2 boxToScreen)
    {
        var list = new DrawList();
        layout.Emit(list, boxToScreen, Color.White, ClipRect.None);
        return list;
    }

    public void Dispose() => Run.Dispose();
}

/// <summary>A fact that needs the CJK faces; it says why it is skipped on a machine without them.</summary>
sealed class CjkTheoryAttribute : TheoryAttribute
{
    public static readonly bool Installed = HasCjk();

    public CjkTheoryAttribute()
    {
        if (!Installed) Skip = "no installed font draws Chinese, Japanese and Korean (Debian: apt-get install fonts-noto-cjk)";
    }

    static bool HasCjk()
    {
        var fonts = new FontSet();
        return fonts.FamilyOf('保').Length > 0 && fonts.FamilyOf('あ').Length > 0 && fonts.FamilyOf('가').Length > 0;
    }
}

sealed class CjkFactAttribute : FactAttribute
{
    public CjkFactAttribute()
    {
        if (!CjkTheoryAttribute.Installed) Skip = "no installed font draws Chinese, Japanese and Korean (Debian: apt-get install fonts-noto-cjk)";
    }
}

/// <summary>
/// A run is the process's current one while it lives, so texts' runs keep out of the way of tests that check
/// what belongs to the current run: this collection runs on its own, after the parallel ones.
/// </summary>
[CollectionDefinition(NAME, DisableParallelization = true)]
public sealed class TextRuns
{
    public const string NAME = "text runs";
}
