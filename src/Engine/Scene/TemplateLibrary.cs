using Slots.Engine.Logging;

namespace Slots.Engine.Scene;

/// <summary>Templates by name, as panel tables and spawners refer to them.</summary>
public sealed class TemplateLibrary
{
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);

    /// <summary>Every registered name.</summary>
    public IEnumerable<string> Names => templates.Keys;

    /// <summary>Registers a template (a later one of the same name replaces it).</summary>
    public void Add(Template template) => templates[template.Name] = template;

    /// <summary>Registers a builder under a name.</summary>
    public void Add(string name, Action<Node> build) => Add(new Template(name, build));

    /// <summary>Removes the template of a name; true when there was one.</summary>
    public bool Remove(string name) => templates.Remove(name);

    /// <summary>The template of a name, or null.</summary>
    public Template? Find(string name) => templates.GetValueOrDefault(name);

    /// <summary>Clones the template of a name under a parent; null with a log line when there is no such template.</summary>
    public Node? Instantiate(string name, Node parent)
    {
        if (templates.TryGetValue(name, out var template))
        {
            return template.Instantiate(parent);
        }

        Log.Error($"[TemplateLibrary] template not found: {name}");
        return null;
    }
}
