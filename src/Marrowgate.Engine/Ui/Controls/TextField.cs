/*
 * Edits a line of text in a buffer and publishes it to a label, a placeholder and listeners. Focus
 * claims the keyboard; from then on Step applies each frame's typed characters and keys to the
 * buffer, and Changed copies the result into the string that the label, the Text property and the
 * events use. Enter, deselection and disabling all lead to EndEdit, which gives the keyboard back
 * and reports the final text once.
 */
using System.Text;
using Marrowgate.Engine.Input;

namespace Marrowgate.Engine.Ui;

/// <summary>
/// A single line of text the player types into. A tap focuses it; typed text is inserted at the caret;
/// Backspace, Delete, the arrows, Home and End edit and move; Enter or a tap elsewhere ends editing.
/// </summary>
public partial class TextField : Selectable, IPointerClickHandler, IKeyboardOwner
{
    /// <summary>
    /// The buffer being edited; _shown is its last published copy, and Changed brings the two
    /// together.
    /// </summary>
    readonly StringBuilder _text = new();
    string _shown = "";
    /// <summary>
    /// An index between characters, from 0 to the buffer's length; typing inserts here.
    /// </summary>
    int _caret;
    double _blinkFrom;

    public Label? TextLabel { get; set; }
    public UiElement? Placeholder { get; set; }
    /// <summary>0 for no limit.</summary>
    public int MaxLength { get; set; }
    public UiEvent<string> OnValueChanged { get; } = new();
    public UiEvent<string> OnEndEdit { get; } = new();
    public Drawing.Color CaretColor { get; set; } = new(0.2f, 0.13f, 0.11f);
    public float CaretWidth { get; set; } = 3f;

    public bool IsFocused { get; private set; }

    bool IKeyboardOwner.Typing => IsFocused && IsActiveAndEnabled;

    public string Text
    {
        get => _shown;
        set => SetText(value ?? "", notify: true);
    }

    public int CaretPosition
    {
        get => _caret;
        // Clamping lets the arrow keys step without checks: Left at 0 asks for -1 and stays at 0.
        set { _caret = Math.Clamp(value, 0, _text.Length); Blink(); }
    }

    void SetText(string value, bool notify)
    {
        // With a limit of 5, "abcdefg" is cut to "abcde" before the comparison, so assigning it
        // twice notifies once.
        if (MaxLength > 0 && value.Length > MaxLength) value = value[..MaxLength];
        if (string.Equals(value, _shown, StringComparison.Ordinal)) return;
        _text.Clear().Append(value);
        // The caret keeps its place unless the new text is too short for it.
        _caret = Math.Min(_caret, _text.Length);
        Changed(notify);
    }

    /// <summary>
    /// Publishes the buffer. Listeners come last, so they see the label, placeholder and Text
    /// already up to date.
    /// </summary>
    void Changed(bool notify)
    {
        _shown = _text.ToString();
        if (TextLabel is not null) TextLabel.Text = _shown;
        if (Placeholder is not null) Placeholder.Enabled = _shown.Length == 0;
        Blink();
        if (notify) OnValueChanged.Invoke(_shown);
    }

    protected internal override void OnCreate()
    {
        base.OnCreate();
        // The caret is attached to the label's entity, so TextLabel must be set before creation;
        // otherwise it goes on the field itself.
        MakeCaret();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (Placeholder is not null) Placeholder.Enabled = _shown.Length == 0;
    }

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (e.Button != 0 || !IsInteractable()) return;
        // Does nothing after a press that already focused the field.
        Focus();
    }

    public override void OnPointerDown(PointerEventData e)
    {
        // The base call selects this entity before the field claims the keyboard.
        base.OnPointerDown(e);
        if (e.Button == 0 && IsInteractable()) Focus();
    }

    public override void OnDeselect(BaseEventData e)
    {
        base.OnDeselect(e);
        EndEdit();
    }

    public void Focus()
    {
        if (IsFocused) return;
        IsFocused = true;
        // Digits typed here are a count, not a shortcut of the scene beneath.
        if (Entity?.Runtime is { } run) run.Input.KeyboardOwner = this;
        // A fresh focus starts at the end of the text; tapping a field already in use leaves the
        // caret where it is.
        _caret = _text.Length;
        Blink();
    }

    void EndEdit()
    {
        if (!IsFocused) return;
        // Cleared before the event, so a nested or repeated call returns at the top and OnEndEdit
        // fires once per edit.
        IsFocused = false;
        // Released only if still held, so a field that took the keyboard meanwhile keeps it.
        if (Entity?.Runtime is { } run && ReferenceEquals(run.Input.KeyboardOwner, this)) run.Input.KeyboardOwner = null;
        OnEndEdit.Invoke(_shown);
    }

    protected internal override void OnDisable()
    {
        // Disabling a field in use also ends its edit, so OnEndEdit fires here too.
        EndEdit();
        base.OnDisable();
    }

    protected internal override void Step()
    {
        if (!IsFocused)
        {
            // Still called without focus, because this is what hides the caret.
            UpdateCaret();
            return;
        }
        var input = Runtime.Input;
        bool changed = false;
        foreach (char c in input.TextTyped)
        {
            if (c is '\n' or '\r') { Submit(); return; }
            // A full field skips characters instead of leaving the loop, so a line break later in
            // the input still submits.
            if (char.IsControl(c) || (MaxLength > 0 && _text.Length >= MaxLength)) continue;
            _text.Insert(_caret++, c);
            changed = true;
        }
        // Backspace removes the character before the caret and steps back: in "abc" at 2 it
        // removes b and leaves 1. Delete removes the one after and stays put.
        if (input.KeyDown(Key.Backspace) && _caret > 0) { _text.Remove(--_caret, 1); changed = true; }
        if (input.KeyDown(Key.Delete) && _caret < _text.Length) { _text.Remove(_caret, 1); changed = true; }
        if (input.KeyDown(Key.Left)) CaretPosition = _caret - 1;
        if (input.KeyDown(Key.Right)) CaretPosition = _caret + 1;
        if (input.KeyDown(Key.Home)) CaretPosition = 0;
        if (input.KeyDown(Key.End)) CaretPosition = _text.Length;
        // One notification covers the whole frame's edits, and it precedes Enter so OnEndEdit
        // receives the finished text.
        if (changed) Changed(notify: true);
        if (input.KeyDown(Key.Enter)) Submit();
        UpdateCaret();
    }

    void Submit()
    {
        // Deselecting may already end the edit through OnDeselect; the call below covers a field
        // that was focused without being selected.
        if (Runtime.HasService<EventSystem>() && Runtime.Service<EventSystem>().Selected == Entity) Runtime.Service<EventSystem>().SetSelected(null);
        EndEdit();
    }

    void Blink()
    {
        // Restarting the cycle shows the caret at once after an edit or move. Its mesh is marked
        // too, since its x is worked out only when the mesh is built.
        _blinkFrom = Entity?.Runtime?.Time.RealTime ?? 0;
        _caretGraphic?.MarkMeshDirty();
    }
}
