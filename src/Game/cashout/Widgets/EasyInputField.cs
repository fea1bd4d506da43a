using System.Text;
using Slots.Engine.Scene;
using Slots.Engine.UI;

namespace Slots.Game.CashOut.Widgets;

/// <summary>
/// A text input that can hide what is typed. <see cref="InputValue"/> is always the text the
/// player entered; with <see cref="mNeedMask"/> the field shows one <see cref="mMaskSymbol"/>
/// per character, the character just typed in clear until the next edit, and only symbols once
/// the edit ends. Typing, pasting and deleting anywhere in the field are all followed, characters
/// outside the basic plane count as one character, and the caret stays where the edit ended
/// (at the end while the player types at the end).
/// </summary>
public sealed class EasyInputField : Component
{
    /// <summary>The most characters an account may have.</summary>
    public const int MaxAccountLength = 64;

    private readonly StringBuilder scratch = new();
    private string shown = string.Empty;
    private Action<string>? valueChanged;
    private Action<string>? editEnded;

    /// <summary>The field's label.</summary>
    public Text? mName;

    /// <summary>The engine's text input the player types into.</summary>
    public TextInput mInputField = null!;

    /// <summary>Whether the typed text is hidden behind the mask symbol.</summary>
    public bool mNeedMask;

    /// <summary>The symbol shown in place of each hidden character.</summary>
    public char mMaskSymbol = '*';

    /// <summary>The text the player entered, never the masked text shown.</summary>
    public string InputValue { get; private set; } = string.Empty;

    /// <summary>Empties the field.</summary>
    public void Clear()
    {
        InputValue = string.Empty;
        Show(string.Empty, 0);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        InputValue = string.Empty;
        mInputField.MaxLength = MaxAccountLength;
        valueChanged = OnValueChanged;
        editEnded = OnEditEnd;
        mInputField.OnValueChanged.AddListener(valueChanged);
        mInputField.OnEndEdit.AddListener(editEnded);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        mInputField.OnValueChanged.RemoveListener(valueChanged!);
        mInputField.OnEndEdit.RemoveListener(editEnded!);
    }

    private void OnValueChanged(string text)
    {
        if (!mNeedMask)
        {
            InputValue = text;
            shown = text;
            return;
        }

        if (text == shown)
        {
            return;
        }

        // The edit as a change of the shown text: what lies between a common start and a common
        // end was replaced. The caret ends the edit when the text after it is the old text's end
        // (typing and deleting keys); otherwise the longest common start and end are taken. Shown
        // and true text have the same characters in the same places, so the same replacement
        // applies to the true text.
        var caret = mInputField.CaretIndex;
        var end = text.Length - caret;
        var byCaret = end >= 0 && end <= shown.Length && text.AsSpan(caret).SequenceEqual(shown.AsSpan(shown.Length - end));
        var limit = Math.Min(shown.Length, text.Length);
        if (byCaret)
        {
            limit = Math.Min(caret, shown.Length - end);
        }

        var start = 0;
        while (start < limit && shown[start] == text[start])
        {
            start++;
        }

        if (!byCaret)
        {
            end = 0;
            while (end < limit - start && shown[shown.Length - 1 - end] == text[text.Length - 1 - end])
            {
                end++;
            }
        }

        start = PairStart(shown, start);
        var oldEnd = PairEnd(shown, shown.Length - end);
        var newEnd = text.Length - (shown.Length - oldEnd);
        var inserted = text[start..newEnd];

        var from = ValueIndex(RuneCount(shown, start));
        var to = ValueIndex(RuneCount(shown, oldEnd));
        InputValue = string.Concat(InputValue.AsSpan(0, from), inserted, InputValue.AsSpan(to));

        // The caret stays where the edit ended: after the last character typed, at the end when typing at the end.
        var caretRunes = RuneCount(InputValue, from + inserted.Length);
        var masked = Masked(clearLast: inserted.Length > 0);
        Show(masked, caretRunes >= RuneCount(InputValue, InputValue.Length) ? masked.Length : caretRunes);
    }

    private void OnEditEnd(string text)
    {
        if (mNeedMask)
        {
            var masked = Masked(clearLast: false);
            Show(masked, Math.Min(mInputField.CaretIndex, masked.Length));
        }
    }

    /// <summary>Shows a text in the input without raising its change event again, with the caret at an index of it.</summary>
    private void Show(string text, int caret)
    {
        shown = text;
        mInputField.SetValueWithoutNotify(text);
        mInputField.CaretIndex = caret;
    }

    private string Masked(bool clearLast)
    {
        scratch.Clear();
        var runes = RuneCount(InputValue, InputValue.Length);
        if (!clearLast || runes == 0)
        {
            return scratch.Append(mMaskSymbol, runes).ToString();
        }

        var last = ValueIndex(runes - 1);
        return scratch.Append(mMaskSymbol, runes - 1).Append(InputValue, last, InputValue.Length - last).ToString();
    }

    /// <summary>The index in the true text where its <paramref name="runes"/>-th character starts.</summary>
    private int ValueIndex(int runes)
    {
        var index = 0;
        for (var i = 0; i < runes && index < InputValue.Length; i++)
        {
            index += IsPairAt(InputValue, index) ? 2 : 1;
        }

        return index;
    }

    private static int RuneCount(string text, int length)
    {
        var count = 0;
        for (var i = 0; i < length; i++)
        {
            if (IsPairAt(text, i))
            {
                i++;
            }

            count++;
        }

        return count;
    }

    private static bool IsPairAt(string text, int i) =>
        i + 1 < text.Length && char.IsHighSurrogate(text[i]) && char.IsLowSurrogate(text[i + 1]);

    private static int PairStart(string text, int i) => i > 0 && IsPairAt(text, i - 1) ? i - 1 : i;

    private static int PairEnd(string text, int i) => i > 0 && i < text.Length && IsPairAt(text, i - 1) ? i + 1 : i;
}
