using System.Text;

namespace Plindar.Engine;

/// <summary>A box to type in. A click gives it the keyboard, and a press anywhere else takes that away.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 0.5f;

    private static readonly PerRun<InputField?> FocusCell = new();
    private static readonly PerRun<int?> LeftByEscapeOnFrame = new();

    private List<Rune> letters = [];
    private string text = "";
    private int caret;
    private int firstShown;
    private float caretMovedAt;
    private Vector2 shownInRoom;

    /// <summary>An empty field with no listeners yet.</summary>
    public InputField()
    {
        (OnChanged, OnEndEdit, OnSubmit) = (new(this), new(this), new(this));
        PressedNudge = Vector2.Zero;
    }

    /// <summary>The field that has the keyboard; null when none has.</summary>
    public static InputField? Focused => FocusCell.Value;

    /// <summary>
    /// Whether Escape belongs to a field in this frame: one has the keyboard, or has just given it up to Escape. Escape
    /// then only leaves the field, and whatever else would answer it, such as a window's back action, lets it be.
    /// </summary>
    public static bool HoldsEscape => Focused is not null || LeftByEscapeOnFrame.Value == Clock.Frame;

    /// <summary>Called with the text after each change, by typing or by <see cref="Text"/>.</summary>
    public Listeners<string> OnChanged { get; }

    /// <summary>Called when the player leaves the field, in any way.</summary>
    public Listeners<string> OnEndEdit { get; }

    /// <summary>Called when Enter ends a single line.</summary>
    public Listeners<string> OnSubmit { get; }

    /// <summary>Shows as much of the text as fits, always with the caret in it.</summary>
    public Label? Label { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>The most characters that can be typed; no limit at 0.</summary>
    public int MaxLength { get; set; }

    /// <summary>Lets Enter start a new line instead of ending the edit.</summary>
    public bool MultiLine { get; set; }

    /// <summary>Says which typed characters are taken; by default all that print.</summary>
    public Func<Rune, bool>? Accepts { get; set; }

    /// <summary>True while it has the keyboard.</summary>
    public bool IsFocused => Focused == this;

    /// <summary>The text; setting it puts the caret at the end and tells the listeners. Null counts as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        set
        {
            if ((value ??= "") == text)
                return;
            letters = [.. value.EnumerateRunes()];
            caret = letters.Count;
            Changed();
        }
    }

    /// <summary>
    /// Gives it the keyboard, taken from any other field, with the caret at the end; a field that is not running cannot
    /// take it.
    /// </summary>
    public void Focus()
    {
        if (IsFocused || !IsRunning)
            return;
        Focused?.EndEdit();
        FocusCell.Value = this;
        MoveCaret(letters.Count);
    }

    /// <summary>
    /// Takes the keyboard away and tells the listeners of the end of the edit; nothing when it does not have the
    /// keyboard.
    /// </summary>
    public void EndEdit()
    {
        if (!IsFocused)
            return;
        FocusCell.Value = null;
        Show();
        OnEndEdit.Invoke(text);
    }

    /// <summary>Shows the text, or the placeholder.</summary>
    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    /// <summary>Gives up the keyboard, without telling the listeners.</summary>
    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        if (IsFocused)
            FocusCell.Value = null;
    }

    /// <summary>
    /// Reads the keys and letters typed while it has the keyboard, and gives the keyboard up to Escape or a press
    /// elsewhere.
    /// </summary>
    protected internal override void OnFrame()
    {
        if (Label is not null && Label.Node.LocalRect.Size != shownInRoom)
            Show();
        if (!IsFocused)
            return;
        if (Input.KeyPressed(Key.Escape))
        {
            LeftByEscapeOnFrame.Value = Clock.Frame;
            EndEdit();
            return;
        }
        if (!IsInteractable || (Input.Pressed && !UiPointer.IsHovering(Node)))
        {
            EndEdit();
            return;
        }
        Insert(Input.Typed);
        HandleKeys();
        Label?.IsCaretLit = (Clock.UnscaledTime - caretMovedAt) % (2 * BlinkSeconds) < BlinkSeconds;
    }

    private protected override void Activate() => Focus();

    private void HandleKeys()
    {
        if (Input.KeyPressed(Key.Backspace))
            RemoveAt(caret - 1);
        else if (Input.KeyPressed(Key.Delete))
            RemoveAt(caret);
        else if (Input.KeyPressed(Key.Left))
            MoveCaret(caret - 1);
        else if (Input.KeyPressed(Key.Right))
            MoveCaret(caret + 1);
        else if (Input.KeyPressed(Key.Home))
            MoveCaret(0);
        else if (Input.KeyPressed(Key.End))
            MoveCaret(letters.Count);
        else if (Input.KeyPressed(Key.Enter))
            PressEnter();
    }

    private void PressEnter()
    {
        if (!MultiLine)
        {
            EndEdit();
            OnSubmit.Invoke(text);
        }
        else if (TryInsert(new Rune('\n')))
        {
            Changed();
        }
    }

    private void Insert(string typed)
    {
        var isChanged = false;
        foreach (var rune in typed.EnumerateRunes())
            isChanged |= !Rune.IsControl(rune) && Accepts?.Invoke(rune) != false && TryInsert(rune);
        if (isChanged)
            Changed();
    }

    private bool TryInsert(Rune rune)
    {
        if (MaxLength > 0 && letters.Count >= MaxLength)
            return false;
        letters.Insert(caret++, rune);
        return true;
    }

    private void RemoveAt(int index)
    {
        if (index < 0 || index >= letters.Count)
            return;
        letters.RemoveAt(caret = index);
        Changed();
    }

    private void Changed()
    {
        text = string.Concat(letters);
        MoveCaret(caret);
        OnChanged.Invoke(text);
    }

    private void MoveCaret(int index)
    {
        (caret, caretMovedAt) = (Math.Clamp(index, 0, letters.Count), Clock.UnscaledTime);
        Show();
    }

    private void Show()
    {
        Placeholder?.Enabled = letters.Count == 0;
        if (Label is not { Node: not null } label)
            return;
        (label.RichText, label.BestFit, label.Wrap) = (false, false, MultiLine);
        shownInRoom = label.Node.LocalRect.Size;

        // The window moves only as far as it must to keep the caret in sight and itself full.
        var focus = IsFocused ? caret : 0;
        firstShown = Math.Min(firstShown, focus);
        while (firstShown < focus && !TryShow(label, firstShown, focus))
            firstShown++;
        while (firstShown > 0 && TryShow(label, firstShown - 1, letters.Count))
            firstShown--;
        var end = focus;
        while (end < letters.Count && TryShow(label, firstShown, end + 1))
            end++;
        TryShow(label, firstShown, end);
        label.Caret = IsFocused ? caret - firstShown : -1;
    }

    private bool TryShow(Label label, int start, int end)
    {
        label.Text = string.Concat(letters[start..end]);
        return !label.Overflows;
    }
}
