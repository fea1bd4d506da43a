using System.Text.Json;

namespace Slots.Game.Data;

/// <summary>The check every table with reference rows runs when read: a null row makes the file unreadable.</summary>
internal static class TableRows
{
    /// <summary>Throws a <see cref="JsonException"/> naming the list when it holds a null row.</summary>
    public static void RequireRows<T>(List<T> rows, string listName)
        where T : class
    {
        foreach (var row in rows)
        {
            if (row is null)
            {
                throw new JsonException($"{listName} holds a null row");
            }
        }
    }
}
