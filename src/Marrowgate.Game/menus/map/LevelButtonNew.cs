using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.menus.widgets;

namespace Marrowgate.Game.menus.map;

/// <summary>One level on the map: its number, its three stars, and the curve the avatar walks in and out on.</summary>
public partial class LevelButtonNew : Behaviour
{
    public int index;
    /// <summary>The control points of the walking curve into and out of this button, in the map's own pixels.</summary>
    public Vector3 inTangent, outTangent;
    public ButtonOnlyLeft? back;
    public Image?[] stars = new Image?[3];
    public Label? number;

    /// <summary>Where the button stands on the map, in the map's own pixels.</summary>
    public Vector3 position
    {
        get
        {
            var r = UiRect.Of(Entity);
            var size = r.ParentRect?.Size ?? Vector2.Zero;
            var at = r.AnchorMin * size + r.AnchoredPosition;
            return new Vector3(at, 0f);
        }
    }

    /// <summary>Below zero the level is closed: no number, no stars, no touch.</summary>
    public void SetStarCount(int starCount)
    {
        bool open = starCount >= 0;
        if (back) back!.Interactable = open;
        if (number) number!.Entity.SetActive(open);
        for (int k = 0; k < stars.Length; k++)
        {
            if (stars[k] is not { } star || !star) continue;
            star.Entity.Parent?.SetActive(open);
            star.Entity.SetActive(k < starCount);
        }
    }
}
