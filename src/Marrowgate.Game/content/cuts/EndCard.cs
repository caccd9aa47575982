using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.texts;
using static Marrowgate.Game.content.menus.MenuKit;

namespace Marrowgate.Game.content.cuts;

/// <summary>
/// The last picture of the story: the game's name over the morning sky and, on a ribbon under it, "The End", so the
/// final shot reads as the close of the whole road and not as one more cheer. A marrow flower on each end of the
/// ribbon ties the card to the harvest it closes.
/// </summary>
public static class EndCard
{
    public const string RIBBON = "ui/panels#ribbon", FLOWER = "cuts/ground#bloom";

    static readonly LocalizedText THE_END = new("The End", "Ende", "Fin", "Fin", "Fine", "Конец", "完", "끝", "おしまい", "完");

    public static void Show(CutStage stage, float from, float fadeIn = 0.8f)
    {
        if (stage.Card is not { } layer) return;
        var card = Rect(layer, "End", new Vector2(0.5f, 0.5f), new Vector2(0f, 180f), new Vector2(1200f, 420f));
        var group = card.Add(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false, Interactable = false });
        Text(Rect(card, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -120f), new Vector2(1200f, 220f)), MarrowgateGame.TITLE, 200f, GOLD, outline: 14f, wrap: false);
        var ribbon = Rect(card, "Ribbon", new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(620f, 150f));
        Picture(ribbon, stage.Art(RIBBON), sliced: true);
        Text(Rect(ribbon, "Words", CENTRE, new Vector2(0f, 10f), new Vector2(440f, 110f)), THE_END.Value, 80f, CREAM, outline: 8f, wrap: false);
        // A marrow flower pinned on each end of the ribbon, the same as bloomed on the sacks: the harvest is the ending.
        foreach (float side in new[] { -1f, 1f })
        {
            var flower = Picture(Rect(ribbon, "Flower", CENTRE, new Vector2(side * 262f, 22f), new Vector2(140f, 155f)), stage.Art(FLOWER));
            flower.Entity.LocalEuler = new Vector3(0f, 0f, side * -12f);
        }
        card.SetActive(false);
        var rest = card.LocalScale;
        stage.Director.At(from, () => card.SetActive(true));
        stage.Director.Every(t =>
        {
            float u = Math.Clamp((t - from) / fadeIn, 0f, 1f);
            group.Alpha = u;
            // It settles in from a touch larger, like a page laid down.
            float k = 1.08f - 0.08f * u * (2f - u);
            card.LocalScale = new Vector3(rest.X * k, rest.Y * k, 1f);
        });
    }
}
