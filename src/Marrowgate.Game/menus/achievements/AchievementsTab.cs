/*
 * Fills the achievement rows from MGate_Progress and stacks them in a scrolling column, with the
 * selected row taller than the rest. Init hands each slot Foldout as its callback; Setup writes
 * icons, texts and share state, then ends in Foldout, which does the layout. The two share
 * _selectedSlot, and a slot's callback later runs the same layout again to open or close a row.
 */
using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Drawing;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.progress;

namespace Marrowgate.Game.menus.achievements;

/// <summary>The scrolling list of every achievement; one row at a time folds out to show more.</summary>
public sealed class AchievementsTab : Behaviour
{
    public const float ROW_HEIGHT = 188f, OPEN_HEIGHT = 296f, GAP = 8f;
    static readonly Color GREY = new(0.5f, 0.5f, 0.5f, 1f);

    public AchievementsSlot[] slots = [];
    public UiRect? content;
    /// <summary>The fold arrow closed, then open.</summary>
    public Sprite?[] foldoutSprites = new Sprite?[2];
    /// <summary>
    /// Holds a slot's index value, not its position in slots; -1 means no row is open.
    /// </summary>
    internal int _selectedSlot = -1;

    public void Init()
    {
        foreach (var slot in slots) slot.foldoutCallbak = Foldout;
    }

    public void Setup()
    {
        _selectedSlot = -1;
        foreach (var slot in slots)
        {
            // Progress comes in percent: 40 gives p = 0.4, so the fill shows 0.4, the rest 0.6 and
            // the text 40%. A value of 130 counts as done and still reads 100%, as the text is
            // capped.
            float p = MGate_Progress.GetAchievementProgress((int)slot.index) * 0.01f;
            var lines = AchievementDesc.list[(int)slot.index].Text.Split('\n');
            string Line(int i) => i < lines.Length ? lines[i] : "";
            bool done = p >= 1f;
            if (Icon(slot, 0) is { } picture) picture.Color = done ? Color.White : GREY;
            if (Icon(slot, 1) is { } fill)
            {
                fill.Entity.SetActive(!done);
                fill.FillAmount = p;
            }
            if (Icon(slot, 2) is { } rest)
            {
                rest.Entity.SetActive(!done);
                rest.FillAmount = 1f - p;
            }
            Icon(slot, 3)?.Entity.SetActive(done);
            SetText(slot, 0, done ? Line(3) : Line(1));
            SetText(slot, 1, done ? Line(4) : Line(2));
            if (done)
            {
                Share(slot, 2, MGate_Progress.WasPostedFacebook(slot.index));
                Share(slot, 3, MGate_Progress.WasPostedTwitter(slot.index));
            }
            if (slot.caption) slot.caption!.Text = Line(0);
            if (slot.progressText) slot.progressText!.Text = ((int)MathF.Round(MathF.Min(100f, p * 100f))).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        }
        SetContentHeight(slots.Length * (ROW_HEIGHT + GAP) + GAP);
        Foldout(-1);
    }

    static Image? Icon(AchievementsSlot slot, int i) => i < slot.icons.Length && slot.icons[i] is { } image && image ? image : null;

    static void SetText(AchievementsSlot slot, int i, string text)
    {
        if (i < slot.description.Length && slot.description[i] is { } label && label) label.Text = text;
    }

    // A share button can be used until the achievement has been shared there, and then carries the mark.
    static void Share(AchievementsSlot slot, int i, bool posted)
    {
        if (i >= slot.toDisable.Length || slot.toDisable[i] is not { } button || !button) return;
        if (button.Get<Selectable>() is { } control) control.Interactable = !posted;
        if (button.ChildCount > 0) button.GetChild(0).SetActive(posted);
    }

    public void Foldout(int index)
    {
        // Asking for the open row again closes it; -1 gives -1 whatever was open, which Setup
        // relies on.
        _selectedSlot = _selectedSlot == index ? -1 : index;
        float sum = 0f;
        foreach (var slot in slots)
        {
            // An inactive row adds nothing to sum, so the rows after it close up.
            if (!slot.Entity.ActiveSelf) continue;
            bool selected = (int)slot.index == _selectedSlot;
            float height = selected ? OPEN_HEIGHT : ROW_HEIGHT;
            var r = UiRect.Of(slot.Entity);
            // Rows hang down from y = 0: with three active rows and the second open they sit at 0,
            // -196 and -500, and the content becomes 704 high.
            r.AnchoredPosition = new Vector2(r.AnchoredPosition.X, -sum);
            r.SizeDelta = r.SizeDelta with { Y = height };
            for (int i = 0; i < slot.toDisable.Length; i++)
                if (slot.toDisable[i] is { } part && part) part.SetActive(selected && i < 2);
            if (slot.foldout && foldoutSprites.Length > 1) slot.foldout!.Sprite = foldoutSprites[selected ? 1 : 0];
            sum += height + GAP;
        }
        SetContentHeight(sum + GAP);
    }

    void SetContentHeight(float height)
    {
        if (content is { } c) c.SizeDelta = c.SizeDelta with { Y = height };
    }
}
