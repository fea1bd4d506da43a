using System.Text.Json.Serialization;
using Slots.Engine.Logging;
using Slots.Game.Core;

namespace Slots.Game.Data;

/// <summary>The pool of generated player names shown in the prize-paper ranking.</summary>
public sealed class RandomUserNameConfig : IJsonOnDeserialized
{
    /// <summary>Where the shipped table is loaded from.</summary>
    public const string ResourcePath = "Datas/randomUserNameConfig";

    /// <summary>How many names one ranking takes from the pool.</summary>
    public const int NamesPerRanking = 100;

    public List<string> randNames = [];

    /// <summary>The shipped table, loaded on first use and kept for the run.</summary>
    public static RandomUserNameConfig Load() => DataTables.Get(ResourcePath, DataJsonContext.Default.RandomUserNameConfig);

    /// <summary>
    /// 100 names of the pool in random order, each at most once. A pool of fewer than 100 names
    /// is logged and gives all its names, shuffled.
    /// </summary>
    public List<string> GetRand_100_Names()
    {
        var names = new List<string>(randNames);
        var count = Math.Min(NamesPerRanking, names.Count);
        if (count < NamesPerRanking)
        {
            Log.Error($"[RandomUserNameConfig]not enough names! count: {names.Count}");
        }

        for (var i = 0; i < count; i++)
        {
            var pick = GameContext.Random.Range(i, names.Count);
            (names[i], names[pick]) = (names[pick], names[i]);
        }

        names.RemoveRange(count, names.Count - count);
        return names;
    }

    /// <summary>Adds a name unless the pool already holds it.</summary>
    public void AddName(string name)
    {
        if (!randNames.Contains(name))
        {
            randNames.Add(name);
        }
    }

    /// <summary>Empties the pool.</summary>
    public void ClearAll() => randNames.Clear();

    /// <summary>Replaces the pool by a new empty one.</summary>
    public void InitConfig() => randNames = [];

    /// <summary>Rejects a table file whose lists hold a null row.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        TableRows.RequireRows(randNames, nameof(randNames));
    }
}
