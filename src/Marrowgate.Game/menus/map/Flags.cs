using System.Globalization;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.progress;
using Marrowgate.Game.services;
using Marrowgate.Game.texts;

namespace Marrowgate.Game.menus.map;

/// <summary>
/// The marker on the next level that brings something new, with that novelty's icon. Each marker is a child of
/// this object, and its place among the children is its icon's place in the briefings' icon list.
/// </summary>
public partial class Flags : Behaviour
{
    public Entity?[] location1 = new Entity?[30], location2 = new Entity?[30], location3 = new Entity?[30], location4 = new Entity?[30];
    /// <summary>Shows the marker's icon.</summary>
    public Image? iconMaterial;
    /// <summary>The picture of an icon by its resource name; none when there is no such picture.</summary>
    public Func<string, Sprite?>? load;

    public Entity? this[int index] => (index / 30) switch
    {
        0 => location1[index % 30],
        1 => location2[index % 30],
        2 => location3[index % 30],
        3 => location4[index % 30],
        _ => null,
    };

    public void ShowFlag(int loc_lev)
    {
        foreach (var child in Entity.Children) child.SetActive(false);
        // One icon serves every marker: it stands over whichever is shown.
        iconMaterial?.Entity.SetActive(false);
        for (int k = Math.Max(loc_lev + 1, 0); k < 120; k++)
        {
            if (this[k] is not { } marker || !marker) continue;
            if (MGate_Progress.GetLevelPoints(k / 30, k % 30) > 0 || MGate_Progress.WasPlayed(k / 30, k % 30)) continue;
            marker.SetActive(true);
            GameLog.Debug(k.ToString(CultureInfo.InvariantCulture) + " active");
            if (iconMaterial is null || !iconMaterial) return;
            iconMaterial.Sprite = null;
            var over = UiRect.Of(iconMaterial.Entity);
            over.AnchorMin = over.AnchorMax = UiRect.Of(marker).AnchorMin;
            over.AnchoredPosition = UiRect.Of(marker).AnchoredPosition;
            iconMaterial.Entity.SetActive(true);
            int place = marker.SiblingIndex;
            if (place >= 0 && place < Briefing.TEXTURE_NAMES.Length)
                iconMaterial.Sprite = load?.Invoke(Briefing.ICON_FOLDER + Briefing.TEXTURE_NAMES[place]);
            return;
        }
    }

    protected override void OnDestroy()
    {
        if (iconMaterial is not null) iconMaterial.Sprite = null;
    }
}
