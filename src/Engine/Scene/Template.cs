using Slots.Engine.Logging;

namespace Slots.Engine.Scene;

/// <summary>
/// A named recipe for a node tree. Cloning a template builds the tree again under a parent, the
/// way a saved object is instantiated: every clone is a fresh tree whose components wake as the
/// parent allows.
/// </summary>
public sealed class Template
{
    private readonly Action<Node> build;

    /// <summary>Creates a template whose builder fills a new node named after it.</summary>
    public Template(string name, Action<Node> build)
    {
        Name = name;
        this.build = build;
    }

    /// <summary>The template's name; clones carry it as their node name.</summary>
    public string Name { get; }

    /// <summary>
    /// Builds a clone under <paramref name="parent"/>. The clone is built while detached and
    /// attached when complete, so its components wake with every child in place. A builder that
    /// fails is logged and yields null.
    /// </summary>
    public Node? Instantiate(Node parent)
    {
        var node = new Node(Name);
        try
        {
            build(node);
        }
        catch (Exception e)
        {
            Log.Error($"Template '{Name}' failed to build: {e}");
            return null;
        }

        node.SetParent(parent);
        return node;
    }
}
