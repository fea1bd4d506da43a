/*
 * Checks the order of the sorting layers and how UICanvas and WidgetUICanvas set up the Canvas on
 * their node. The constructor installs the layers in a new headless world before any widget is
 * built, and the tests then read the result from the node and from that world's CanvasSystem.
 */
using Slots.Engine.Hosting;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.UI;

public sealed class WidgetCanvasTests
{
    private readonly HeadlessHost host = HeadlessHost.Create();
    private readonly CanvasSystem canvases;

    public WidgetCanvasTests()
    {
        GameSortingLayers.Install(host.World);
        canvases = CanvasSystem.Of(host.World);
    }

    [Fact]
    public void The_sorting_layers_are_the_layer_names_in_drawing_order()
    {
        Assert.Equal(19, canvases.SortingLayers.Count);
        Assert.Equal(["Default", "Background", "BackgroundObj"], canvases.SortingLayers.Take(3));
        Assert.Equal(12, canvases.LayerIndexOf("PopUI"));
        // Indexes start at 0, so with 19 layers index 18 is the last one, drawn over the rest.
        Assert.Equal(18, canvases.LayerIndexOf("OverScreen"));
    }

    [Fact]
    public void A_widget_canvas_without_a_canvas_gets_one_sorting_at_the_default_order()
    {
        var widget = Widget("Badge", n => n.AddComponent<UICanvas>());

        var canvas = widget.GetComponent<Canvas>()!;
        // The widget's order was left unset, so 3 is the default that UICanvas passes on to the
        // Canvas it adds.
        Assert.Equal(3, canvas.SortingOrder);
        Assert.Contains(canvas, canvases.Canvases);
    }

    [Fact]
    public void A_widget_canvas_with_its_own_canvas_leaves_it_unchanged()
    {
        var widget = Widget("Badge", n =>
        {
            // The Canvas is added first so that UICanvas finds it in place. Its 9 must survive the
            // widget's own order of 1, and no second Canvas may appear.
            n.AddComponent<Canvas>().SortingOrder = 9;
            n.AddComponent(new UICanvas { order = 1 });
        });

        Assert.Equal(9, widget.GetComponent<Canvas>()!.SortingOrder);
        Assert.Single(widget.Components.OfType<Canvas>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_layered_widget_draws_on_its_named_layer_at_its_order(bool hasCanvas)
    {
        var panel = Widget("Panel", n => n.AddComponent<Canvas>().SortingLayer = "PopUI");
        var over = Widget("Over", n =>
        {
            if (hasCanvas)
            {
                // Unlike UICanvas, WidgetUICanvas takes over an existing Canvas: this 40 must end
                // up as 2.
                n.AddComponent<Canvas>().SortingOrder = 40;
            }

            n.AddComponent(new WidgetUICanvas { mLayer = Layer.PopUIFX, mOrder = 2 });
        }, panel);
        var under = Widget("Under", n => n.AddComponent(new WidgetUICanvas { mLayer = Layer.BaseUI, mOrder = 50 }), panel);

        var canvas = over.GetComponent<Canvas>()!;
        Assert.Single(over.Components.OfType<Canvas>());
        Assert.Equal(("PopUIFX", 2), (canvas.SortingLayer, canvas.SortingOrder));
        // The layer is compared before the order, so the widget on BaseUI comes first in spite of
        // its order of 50, then the panel on PopUI, then PopUIFX with order 2.
        Assert.Equal([under, panel, over], canvases.Canvases.Select(c => c.Node));
    }

    /// <summary>
    /// Without a parent the node goes directly under the world's root.
    /// </summary>
    private Node Widget(string name, Action<Node> build, Node? parent = null) =>
        new Template(name, build).Instantiate(parent ?? host.World.Root)!;
}
