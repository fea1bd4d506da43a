using System.Numerics;
using Slots.Engine.Scene;

namespace Slots.Engine.UI;

/// <summary>
/// A drop-down choice of one of several <see cref="Options"/>. A click on the node's
/// <see cref="Button"/> opens the list: a node built under <see cref="ListParent"/> just below the
/// drop-down, with one row per option made by <see cref="RowBuilder"/> and a click-catcher behind
/// the rows, so a tap outside them closes the list. Choosing a row sets <see cref="Value"/>,
/// writes the option into the <see cref="Caption"/> and closes. The list is destroyed on closing;
/// <see cref="Arrow"/> points down while closed and up while open.
/// </summary>
public sealed class Dropdown : Component
{
    /// <summary>The name of the list node while it is open.</summary>
    public const string ListName = "DropdownList";

    private readonly List<Action> rowClicks = [];
    private Button? button;
    private Action? toggle;
    private Action? close;
    private int value;

    /// <summary>The options, by caption text.</summary>
    public List<string> Options { get; } = [];

    /// <summary>Raised with the new index when the player chooses a different option.</summary>
    public UIEvent<int> OnValueChanged { get; } = new();

    /// <summary>The text showing the chosen option.</summary>
    public Text? Caption { get; set; }

    /// <summary>The arrow turned upside down while the list is open.</summary>
    public Transform? Arrow { get; set; }

    /// <summary>Where the list is built; the drop-down's own node unless set (set it to a node drawn over the drop-down's neighbours).</summary>
    public Node? ListParent { get; set; }

    /// <summary>The height of one row, in canvas units.</summary>
    public float RowHeight { get; set; } = 100f;

    /// <summary>Builds the row of an option under the list node and returns its button; null gives plain text rows.</summary>
    public Func<Node, int, Button>? RowBuilder { get; set; }

    /// <summary>The list while it is open, else null.</summary>
    public Node? List { get; private set; }

    /// <summary>True while the list is open.</summary>
    public bool IsOpen => List != null;

    /// <summary>The chosen option's index; setting a different one shows it and raises <see cref="OnValueChanged"/>.</summary>
    public int Value
    {
        get => value;
        set
        {
            var changed = value != this.value;
            SetValueWithoutNotify(value);
            if (changed && this.value == value)
            {
                OnValueChanged.Invoke(value);
            }
        }
    }

    /// <summary>Chooses an option and shows it without raising <see cref="OnValueChanged"/>; an index outside the options is ignored.</summary>
    public void SetValueWithoutNotify(int index)
    {
        if (index < 0 || index >= Options.Count)
        {
            return;
        }

        value = index;
        if (Caption != null)
        {
            Caption.Content = Options[index];
        }
    }

    /// <summary>Opens the list, or closes it when open.</summary>
    public void Toggle()
    {
        if (IsOpen)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    /// <summary>Builds and opens the list under <see cref="ListParent"/>, just below the drop-down.</summary>
    public void Show()
    {
        if (IsOpen || Options.Count == 0)
        {
            return;
        }

        var parent = ListParent ?? Node;
        var list = parent.AddChild(ListName);
        Matrix3x2.Invert(parent.Transform.LocalToWorld, out var toParent);
        // Measured in the drop-down's parent, so the press shrinking the drop-down does not move the list.
        var own = new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y - Transform.Height * Transform.Pivot.Y);
        var below = Node.Parent == null ? own : Vector2.Transform(own, Node.Parent.Transform.LocalToWorld);
        list.Transform.LocalPosition = new Vector3(Vector2.Transform(below, toParent), 0);
        list.Transform.Size = new Vector2(Transform.Width, RowHeight * Options.Count);

        var catcher = list.AddChild("Outside");
        catcher.Transform.Size = new Vector2(Canvas.ReferenceSize.X * 4f, Canvas.ReferenceSize.Y * 4f);
        catcher.AddComponent<Image>().Color = Rendering.Color.Transparent;
        var outside = catcher.AddComponent<Button>();
        outside.PressedScale = 1f;
        outside.OnClick.AddListener(close!);

        for (var i = 0; i < Options.Count; i++)
        {
            var row = RowBuilder?.Invoke(list, i) ?? PlainRow(list, i);
            row.Transform.LocalPosition = new Vector3(0, -RowHeight * (i + 0.5f), 0);
            row.OnClick.AddListener(RowClick(i));
        }

        List = list;
        FlipArrow(-1f);
    }

    /// <summary>Closes and destroys the list.</summary>
    public void Hide()
    {
        if (List == null)
        {
            return;
        }

        List.Destroy();
        List = null;
        FlipArrow(1f);
    }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        toggle = Toggle;
        close = Hide;
        button = Node.GetComponent<Button>();
        button?.OnClick.AddListener(toggle);
    }

    /// <inheritdoc />
    protected internal override void Start() => SetValueWithoutNotify(value);

    /// <inheritdoc />
    protected internal override void OnDisable() => Hide();

    /// <inheritdoc />
    protected internal override void OnDestroy() => button?.OnClick.RemoveListener(toggle!);

    private Action RowClick(int index)
    {
        while (rowClicks.Count <= index)
        {
            var i = rowClicks.Count;
            rowClicks.Add(() =>
            {
                Hide();
                Value = i;
            });
        }

        return rowClicks[index];
    }

    private Button PlainRow(Node list, int index)
    {
        var row = list.AddChild("Row" + index);
        row.Transform.Size = new Vector2(Transform.Width, RowHeight);
        row.AddComponent<Image>().Color = new Rendering.Color(20, 5, 42, 230);
        var text = row.AddChild("Label").AddComponent<Text>();
        text.Transform.Size = row.Transform.Size;
        text.Content = Options[index];
        text.FontSize = RowHeight * 0.5f;
        text.Alignment = Alignment.Center;
        return row.AddComponent<Button>();
    }

    private void FlipArrow(float y)
    {
        if (Arrow != null)
        {
            var scale = Arrow.LocalScale;
            Arrow.LocalScale = scale with { Y = MathF.Abs(scale.Y) * y };
        }
    }
}
