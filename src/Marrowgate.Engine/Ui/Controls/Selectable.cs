using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Ui;

public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }
public enum Transition { None, ColorTint, SpriteSwap }

/// <summary>The tints of a selectable's states over its target graphic's colour.</summary>
public record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled)
{
    // The selected state looks like the normal one: on a touch screen a button stays selected after a tap,
    // and it must not seem still lit.
    public static readonly ColorBlock Default = new(
        Color.White, new Color(0.96f, 0.96f, 0.96f), new Color(0.78f, 0.78f, 0.78f), Color.White, new Color(0.78f, 0.78f, 0.78f, 0.5f));
}

/// <summary>The pictures a selectable's target image shows in each state; null keeps the normal picture.</summary>
public record struct SpriteState(Sprite? Highlighted, Sprite? Pressed, Sprite? Selected, Sprite? Disabled);

/// <summary>
/// Base of the controls: it follows the pointer (inside, held down), the selection and whether it can be
/// used, and shows its state by tinting or swapping the picture of its target graphic, and by sinking a
/// little while pressed. Only the primary button presses it.
/// </summary>
public class Selectable : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, ISelectHandler, IDeselectHandler
{
    bool _interactable = true;
    Sprite? _normalSprite;
    SelectionState _shown = (SelectionState)(-1);

    public bool Interactable { get => _interactable; set { _interactable = value; Evaluate(); } }
    public UiElement? TargetGraphic { get; set; }
    public Transition Transition { get; set; } = Transition.ColorTint;
    public ColorBlock Colors { get; set; } = ColorBlock.Default;
    public SpriteState Sprites { get; set; }
    /// <summary>How far the control sinks while pressed, in canvas pixels (y up).</summary>
    public Vector2 PressedOffset { get; set; } = new(0, -4);

    public bool IsPointerInside { get; private set; }
    public bool IsPointerDown { get; private set; }
    public bool HasSelection { get; private set; }

    public SelectionState CurrentState =>
        !IsInteractable() ? SelectionState.Disabled
        : IsPointerDown && IsPointerInside ? SelectionState.Pressed
        : IsPointerInside ? SelectionState.Highlighted
        : HasSelection ? SelectionState.Selected
        : SelectionState.Normal;

    public UiRect Rect => UiRect.Of(Entity);

    /// <summary>Interactable itself and not locked by a canvas group above it.</summary>
    public bool IsInteractable() => _interactable && Entity is not null && CanvasGroup.AllowsInteraction(Entity);

    protected internal override void OnCreate()
    {
        TargetGraphic ??= Get<UiElement>();
        _normalSprite = (TargetGraphic as Image)?.Sprite;
    }

    protected internal override void OnEnable() => Evaluate();

    protected internal override void OnDisable()
    {
        IsPointerInside = IsPointerDown = HasSelection = false;
        Show(SelectionState.Normal);
    }

    // A canvas group above may lock or unlock the control at any time, so the state is looked at each frame.
    protected internal override void LateStep() => Evaluate();

    public virtual void OnPointerEnter(PointerEventData e)
    {
        IsPointerInside = true;
        Evaluate();
    }

    public virtual void OnPointerExit(PointerEventData e)
    {
        IsPointerInside = false;
        Evaluate();
    }

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (e.Button != 0) return;
        if (IsInteractable()) e.EventSystem.SetSelected(Entity, e);
        IsPointerDown = true;
        Evaluate();
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        if (e.Button != 0) return;
        IsPointerDown = false;
        Evaluate();
    }

    public virtual void OnSelect(BaseEventData e)
    {
        HasSelection = true;
        Evaluate();
    }

    public virtual void OnDeselect(BaseEventData e)
    {
        HasSelection = false;
        Evaluate();
    }

    protected void Evaluate()
    {
        if (Entity is null || !IsActiveAndEnabled) return;
        Show(CurrentState);
    }

    void Show(SelectionState state)
    {
        if (state == _shown) return;
        _shown = state;
        DoStateTransition(state);
    }

    protected virtual void DoStateTransition(SelectionState state)
    {
        if (Entity is not null) Rect.VisualOffset = state == SelectionState.Pressed ? PressedOffset : Vector2.Zero;
        if (TargetGraphic is null) return;
        switch (Transition)
        {
            case Transition.ColorTint:
                TargetGraphic.StateTint = state switch
                {
                    SelectionState.Highlighted => Colors.Highlighted,
                    SelectionState.Pressed => Colors.Pressed,
                    SelectionState.Selected => Colors.Selected,
                    SelectionState.Disabled => Colors.Disabled,
                    _ => Colors.Normal,
                };
                break;
            case Transition.SpriteSwap when TargetGraphic is Image image:
                image.Sprite = state switch
                {
                    SelectionState.Highlighted => Sprites.Highlighted,
                    SelectionState.Pressed => Sprites.Pressed,
                    SelectionState.Selected => Sprites.Selected,
                    SelectionState.Disabled => Sprites.Disabled,
                    _ => null,
                } ?? _normalSprite;
                break;
        }
    }
}
