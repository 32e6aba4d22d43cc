/*
 * Holds a string and an insertion index, and takes keyboard input while it is the input system's
 * text target. A press or BeginEditing claims that target; typed text and editing keys then arrive
 * through ITextTarget. Typing, caret moves and assignments to Text all pass through Edit, which
 * keeps text, caret, label and placeholder in step. Each frame the caret node is placed from that
 * state.
 */
using System.Globalization;

namespace Perchly.Engine;

/// <summary>One line of text. A press starts the editing; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class TextInput : Control, ITextTarget
{
    const char MaskCharacter = '•';
    const double BlinkSeconds = 1;

    string text = "";
    /// <summary>
    /// A UTF-16 index into the text, from 0 to its length, not a count of visible characters.
    /// </summary>
    int caret;
    double lastEditTime;

    /// <summary>Shows the text, which shrinks to fit the label's rectangle.</summary>
    public required Label Label { get; init; }

    /// <summary>A node that is active while there is no text.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>A node that blinks where the next character will go.</summary>
    public Node? Caret { get; init; }

    /// <summary>Shows a dot for each character, as for a password.</summary>
    public bool IsMasked { get; init; }

    public int MaxLength { get; init; } = 200;

    public string Text
    {
        get => text;
        set => Edit(value, value.Length);
    }

    public bool IsEditing => Input.Current.TextTarget == this;

    public event Action<string>? ValueChanged;

    /// <summary>Raised by Enter, just before <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    public event Action<string>? EditEnded;

    /// <summary>
    /// Steps by whole text elements: for "e" plus a combining accent with the caret at 2, the
    /// starts below 2 give 0, so Backspace removes both. At 0 nothing matches and the default 0
    /// stays.
    /// </summary>
    int Previous => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    int Next => caret + StringInfo.GetNextTextElementLength(text, caret);

    public void BeginEditing()
    {
        Input.Current.TextTarget = this;
        Edit(text, text.Length);
    }

    public void EndEditing()
    {
        // Without this check, disabling one input would end the editing of another.
        if (IsEditing)
            Input.Current.TextTarget = null;
    }

    public override void WhenPressed(Vector2 point)
    {
        base.WhenPressed(point);
        BeginEditing();
    }

    void ITextTarget.WhenTyped(string typed)
    {
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        // Text that would pass the limit is dropped whole: at 198 of 200, three more characters
        // add nothing.
        if (text.Length + typed.Length <= MaxLength)
            Edit(text.Insert(caret, typed), caret + typed.Length);
    }

    void ITextTarget.WhenKeyPressed(EditKey key)
    {
        if (key == EditKey.Enter)
            Runtime.Guard(() => Submitted?.Invoke(text));
        if (key is EditKey.Enter or EditKey.Escape)
        {
            EndEditing();
            return;
        }

        var (edited, position) = key switch
        {
            EditKey.Backspace => (text[..Previous] + text[caret..], Previous),
            EditKey.Delete => (text[..caret] + text[Next..], caret),
            EditKey.Left => (text, Previous),
            EditKey.Right => (text, Next),
            EditKey.Home => (text, 0),
            _ => (text, text.Length),
        };
        Edit(edited, position);
    }

    void ITextTarget.WhenEditingEnded() => EditEnded?.Invoke(text);

    protected internal override void WhenCreated()
    {
        base.WhenCreated();
        (Label.Wrap, Label.ReadsTags) = (false, false);
        Caret?.IsActive = false;
        Edit(text, caret);
    }

    protected internal override void WhenDisabled()
    {
        base.WhenDisabled();
        EndEditing();
    }

    protected internal override void EachFrame()
    {
        if (Caret is null)
            return;

        // Time counts from the last edit or caret move, so the caret shows for the first half
        // second after each.
        Caret.IsActive = IsEditing && (Clock.RealTime - lastEditTime) % BlinkSeconds < BlinkSeconds / 2;
        if (!Caret.IsActive)
            return;
        var box = Label.Node.Rect;
        // Counts runes, as the masked label has one dot for each, so a surrogate pair moves the
        // caret by one.
        Caret.Position = Label.Node.ToWorld(new(box.Min.X + Label.OffsetOf(CharactersIn(text.AsSpan(0, caret))), box.Center.Y));
    }

    static int CharactersIn(ReadOnlySpan<char> span)
    {
        var count = 0;
        foreach (var _ in span.EnumerateRunes())
            count++;
        return count;
    }

    void Edit(string edited, int position)
    {
        // Compared before the fields are overwritten; listeners are called last, so they read the
        // new state. Mere caret moves raise nothing.
        var changed = edited != text;
        (text, caret, lastEditTime) = (edited, position, Clock.RealTime);
        Label.Text = IsMasked ? new string(MaskCharacter, CharactersIn(text)) : text;
        Placeholder?.IsActive = text.Length == 0;
        if (changed)
            ValueChanged?.Invoke(text);
    }
}
