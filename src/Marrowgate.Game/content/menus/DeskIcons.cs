using Marrowgate.Engine.Drawing;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.content.menus;

/// <summary>
/// The pictures behind the briefings' desk-object icons: each icon's resource name ("novelty_on_map/icons/X") is
/// drawn by the group X of the briefing icons.
/// </summary>
static class DeskIcons
{
    public const string ICONS = "briefing/icons#";

    public static IEnumerable<string> Art => Briefing.TEXTURE_NAMES.Select(name => ICONS + name);

    /// <summary>Answers an icon's picture by its resource name, or none for a name it does not know.</summary>
    public static Func<string, Sprite?> Loader(Func<string, Sprite> art) => name =>
        name.StartsWith(Briefing.ICON_FOLDER, StringComparison.Ordinal) && Array.IndexOf(Briefing.TEXTURE_NAMES, name[Briefing.ICON_FOLDER.Length..]) >= 0
            ? art(ICONS + name[Briefing.ICON_FOLDER.Length..])
            : null;

    /// <summary>The first level whose briefing shows each icon, by the icon's place in the list.</summary>
    public static Dictionary<int, int> FirstLevels()
    {
        var first = new Dictionary<int, int>();
        for (int level = 0; level < 120; level++)
        {
            var briefing = AllBriefing.Get(level);
            if (briefing.lectures.Length == 0) continue;
            int icon = (int)briefing.lectures[0].deskObject;
            if (icon >= 0 && icon < Briefing.TEXTURE_NAMES.Length) first.TryAdd(icon, level);
        }
        return first;
    }
}
