using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Slots.Game.Tests.State;

/// <summary>The static fields of the game assembly, and a printed picture of the values they hold.</summary>
internal static class StaticFields
{
    private const BindingFlags Declared = BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Static fields that hold no game state by design: compiled JSON metadata, the shared HTTP
    /// client, the input patterns and formats, the bound world itself (one per flow of control) and
    /// the caches of pictures and sounds, which any world would paint or synthesise the same.
    /// </summary>
    private static readonly string[] ContentCaches =
    [
        "Slots.Game.Core.GameContext.Bound",
        "Slots.Game.Art.SharedArt.Unlettered",
        "Slots.Game.Art.SharedArt.Lettered",
        "Slots.Game.Audio.GameSounds.Shared",
        "Slots.Game.Services.Tracking.HttpExchange.Client",
    ];

    private static readonly Type[] ImmutableKinds =
    [
        typeof(System.Text.Json.Serialization.JsonSerializerContext),
        typeof(System.Text.Json.JsonSerializerOptions),
        typeof(System.Text.RegularExpressions.Regex),
        typeof(CompositeFormat),
        typeof(Encoding),
    ];

    /// <summary>Every static field declared by a type of the game, constants left out.</summary>
    public static IEnumerable<FieldInfo> All() =>
        typeof(GameState).Assembly.GetTypes()
            .SelectMany(t => t.GetFields(Declared).Where(f => f.IsStatic && !f.IsLiteral))
            .OrderBy(Name, StringComparer.Ordinal);

    /// <summary>A field's type and name.</summary>
    public static string Name(FieldInfo field) => field.DeclaringType!.FullName + "." + field.Name;

    /// <summary>
    /// True for the static fields the compiler makes to cache a delegate to a static lambda or
    /// method group (and the one instance those lambdas hang on): they are written once with a
    /// delegate that captures nothing.
    /// </summary>
    public static bool IsDelegateCache(FieldInfo field) =>
        field.DeclaringType!.IsDefined(typeof(CompilerGeneratedAttribute))
        && (typeof(Delegate).IsAssignableFrom(field.FieldType) || field.FieldType == field.DeclaringType);

    /// <summary>True for the fields whose values are not game state (see <see cref="ContentCaches"/>).</summary>
    public static bool HoldsNoState(FieldInfo field) =>
        ContentCaches.Contains(Name(field)) || ImmutableKinds.Any(k => k.IsAssignableFrom(field.FieldType)) || field.DeclaringType!.Name.StartsWith("<PrivateImplementationDetails>", StringComparison.Ordinal);

    /// <summary>The printed values of every static field that may hold something, by field.</summary>
    public static SortedDictionary<string, string> Snapshot()
    {
        var values = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var field in All().Where(f => !HoldsNoState(f) && !IsDelegateCache(f)))
        {
            values[Name(field)] = Print(field.GetValue(null), depth: 4);
        }

        return values;
    }

    /// <summary>A value as text, following collections and objects' fields a few levels down.</summary>
    private static string Print(object? value, int depth)
    {
        switch (value)
        {
            case null:
                return "null";
            case string s:
                return "\"" + s + "\"";
            case IFormattable f when value.GetType().IsPrimitive || value is Enum || value is decimal:
                return f.ToString(null, CultureInfo.InvariantCulture);
            case bool b:
                return b ? "true" : "false";
            case Type t:
                return t.FullName ?? t.Name;
            case Delegate d:
                return d.Method.DeclaringType?.FullName + "." + d.Method.Name + (d.Target is null || depth == 0 ? string.Empty : "@" + Print(d.Target, depth - 1));
            case IEnumerable items when depth > 0:
                return "[" + string.Join(", ", items.Cast<object?>().Select(i => Print(i, depth - 1))) + "]";
        }

        if (depth == 0)
        {
            return value.GetType().Name;
        }

        var fields = value.GetType().GetFields(Declared).Where(f => !f.IsStatic);
        return value.GetType().Name + "{" + string.Join(", ", fields.Select(f => f.Name + "=" + Print(f.GetValue(value), depth - 1))) + "}";
    }
}
