using System.Numerics;
using System.Text;
using Slots.Engine.Input;
using Slots.Engine.Logging;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;

namespace Slots.Engine.UI;

/// <summary>
/// A single-line text field shown through a child <see cref="Text"/>. A click gives it the
/// keyboard and places the blinking caret; typing, Backspace, Delete, Left, Right, Home and End
/// edit it within <see cref="MaxLength"/> and <see cref="Filter"/>. Enter, Escape, a press
/// elsewhere or hiding it ends the edit and raises <see cref="OnEndEdit"/>. The input clips its
/// text to its rectangle and, while editing a value wider than the text's box, slides the text
/// so the caret stays in view.
/// </summary>
public sealed class TextInput : Selectable, IFocusable
{
    private string value = string.Empty;
    private int caret;
    private float blink;
    private Node? caretNode;
    private Image? caretImage;
    private float slide;

    /// <summary>Raised with the new text after each change.</summary>
    public UIEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when the edit ends.</summary>
    public UIEvent<string> OnEndEdit { get; } = new();

    /// <summary>The text that shows the value; the first text below the input that is not the placeholder unless set.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>A text shown while the value is empty.</summary>
    public Text? Placeholder { get; set; }

    /// <summary>The longest value in characters; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Which characters typing accepts.</summary>
    public TextFilter Filter { get; set; }

    /// <summary>The caret's colour.</summary>
    public Color CaretColor { get; set; } = Color.White;

    /// <summary>The caret's width in virtual pixels.</summary>
    public float CaretWidth { get; set; } = 3f;

    /// <summary>Seconds of one on-and-off blink of the caret.</summary>
    public float BlinkPeriod { get; set; } = 1f;

    /// <summary>The text; setting it from code keeps <see cref="MaxLength"/> and raises <see cref="OnValueChanged"/> when it changes.</summary>
    public string Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetValueWithoutNotify(value);
            if (this.value != before)
            {
                OnValueChanged.Invoke(this.value);
            }
        }
    }

    /// <summary>Where the caret sits, as an index into <see cref="Value"/>.</summary>
    public int CaretIndex
    {
        get => caret;
        set
        {
            caret = Math.Clamp(value, 0, this.value.Length);
            blink = 0f;
            Refresh();
        }
    }

    /// <summary>True while the input has the keyboard.</summary>
    public bool IsFocused => Node?.World is { } world && ReferenceEquals(InputRouter.Of(world).Focused, this);

    /// <summary>Sets the text without raising <see cref="OnValueChanged"/>; the caret moves to its end unless editing.</summary>
    public void SetValueWithoutNotify(string text)
    {
        text ??= string.Empty;
        if (MaxLength > 0 && text.Length > MaxLength)
        {
            var cut = MaxLength;
            if (char.IsLowSurrogate(text[cut]) && char.IsHighSurrogate(text[cut - 1]))
            {
                cut--;
            }

            text = text[..cut];
        }

        value = text;
        caret = IsFocused ? Math.Min(caret, value.Length) : value.Length;
        Refresh();
    }

    /// <summary>Gives the input the keyboard.</summary>
    public void Focus()
    {
        if (Node?.World != null && IsActiveAndEnabled && IsInteractable)
        {
            InputRouter.Of(World).Focus(this);
        }
    }

    void IFocusable.OnFocusGained()
    {
        blink = 0f;
        Refresh();
    }

    void IFocusable.OnFocusLost()
    {
        PlaceCaret();
        OnEndEdit.Invoke(value);
    }

    void IFocusable.OnTyped(int codepoint)
    {
        if (codepoint < 32 || codepoint == 127 || !Rune.IsValid(codepoint) || !Accepts(new Rune(codepoint)))
        {
            return;
        }

        var piece = char.ConvertFromUtf32(codepoint);
        if (MaxLength > 0 && value.Length + piece.Length > MaxLength)
        {
            return;
        }

        Edit(value.Insert(caret, piece), caret + piece.Length);
    }

    void IFocusable.OnKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caret > 0:
                var back = StepBack(caret);
                Edit(value.Remove(back, caret - back), back);
                break;
            case Key.Delete when caret < value.Length:
                Edit(value.Remove(caret, StepForward(caret) - caret), caret);
                break;
            case Key.Left:
                CaretIndex = StepBack(caret);
                break;
            case Key.Right:
                CaretIndex = StepForward(caret);
                break;
            case Key.Home:
                CaretIndex = 0;
                break;
            case Key.End:
                CaretIndex = value.Length;
                break;
            case Key.Enter or Key.Escape:
                InputRouter.Of(World).ClearFocus();
                break;
        }
    }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        base.Awake();
        TextComponent ??= FindValueText();
        if (TextComponent == null)
        {
            Log.Warn($"TextInput on '{Node}' has no text to show its value in.");
            return;
        }

        TextComponent.RichText = false;
        TextComponent.Wrap = false;
        if (Node.GetComponent<RectMask>() == null)
        {
            Node.AddComponent<RectMask>();
        }

        caretNode = TextComponent.Node.AddChild("Caret");
        caretNode.Transform.Pivot = new Vector2(0.5f, 1f);
        caretImage = caretNode.AddComponent(new Image { RaycastTarget = false });
        caretNode.SetActive(false);
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    /// <inheritdoc />
    protected internal override void Update(float dt)
    {
        base.Update(dt);
        if (!IsFocused)
        {
            return;
        }

        if (!IsInteractable)
        {
            InputRouter.Of(World).ClearFocus();
            return;
        }

        blink += dt;
        PlaceCaret();
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused)
        {
            InputRouter.Of(World).ClearFocus();
        }
    }

    /// <inheritdoc />
    protected override void OnClicked(in PointerEvent e)
    {
        if (TextComponent != null && Matrix3x2.Invert(TextComponent.Transform.LocalToWorld, out var inverse))
        {
            caret = Math.Clamp(TextComponent.CaretIndexAt(Vector2.Transform(e.Position, inverse)), 0, value.Length);
        }

        blink = 0f;
        if (IsFocused)
        {
            Refresh();
        }
        else
        {
            InputRouter.Of(World).Focus(this);
        }
    }

    private static bool IsPair(string s, int high) =>
        high >= 0 && high + 1 < s.Length && char.IsHighSurrogate(s[high]) && char.IsLowSurrogate(s[high + 1]);

    private int StepBack(int index) => IsPair(value, index - 2) ? index - 2 : Math.Max(0, index - 1);

    private int StepForward(int index) => IsPair(value, index) ? index + 2 : Math.Min(value.Length, index + 1);

    private bool Accepts(Rune r) => Filter switch
    {
        TextFilter.Digits => r.Value is >= '0' and <= '9',
        TextFilter.Alphanumeric => Rune.IsLetterOrDigit(r),
        TextFilter.Email => Rune.IsLetterOrDigit(r) || r.Value is '@' or '.' or '_' or '+' or '-',
        _ => true,
    };

    private void Edit(string text, int newCaret)
    {
        value = text;
        caret = newCaret;
        blink = 0f;
        Refresh();
        OnValueChanged.Invoke(value);
    }

    private Text? FindValueText()
    {
        var texts = new List<Text>();
        Node.GetComponentsInChildren(texts, includeInactive: true);
        foreach (var t in texts)
        {
            if (t != Placeholder)
            {
                return t;
            }
        }

        return null;
    }

    private void Refresh()
    {
        if (TextComponent != null)
        {
            TextComponent.Content = value;
        }

        Placeholder?.Node.SetActive(value.Length == 0);
        PlaceCaret();
    }

    private void PlaceCaret()
    {
        if (caretNode == null || caretImage == null || TextComponent == null)
        {
            return;
        }

        var focused = IsFocused;
        caretNode.SetActive(focused);
        var top = TextComponent.CaretPosition(caret);
        Slide(focused ? top.X : float.NaN);
        if (!focused)
        {
            return;
        }

        caretImage.Enabled = BlinkPeriod <= 0f || blink % BlinkPeriod < BlinkPeriod / 2f;
        caretImage.Color = CaretColor;
        caretNode.Transform.LocalPosition = new Vector3(top, 0f);
        caretNode.Transform.Size = new Vector2(CaretWidth, TextComponent.LineHeight);
    }

    /// <summary>Slides the text sideways so a caret at <paramref name="caretX"/> shows; NaN (not editing) slides it back.</summary>
    private void Slide(float caretX)
    {
        var text = TextComponent!;
        var rect = text.Transform.LocalRect;
        var next = slide;
        if (float.IsNaN(caretX) || text.PreferredWidth <= rect.Width)
        {
            next = 0f;
        }
        else if (caretX + next + CaretWidth > rect.Right)
        {
            next = rect.Right - caretX - CaretWidth;
        }
        else if (caretX + next < rect.X)
        {
            next = rect.X - caretX;
        }

        // Moved by the difference, so a position the caller gives the text later is kept.
        if (next != slide)
        {
            text.Transform.X += next - slide;
            slide = next;
        }
    }
}
