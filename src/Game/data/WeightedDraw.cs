
namespace Slots.Game.Data;

/// <summary>
/// A reusable weighted draw over table rows: rows are added with their weights, then one is drawn
/// with the game's weighted choice. The lists are kept between draws, so a draw allocates nothing.
/// </summary>
internal sealed class WeightedDraw<T>
{
    private readonly List<T> rows = [];
    private readonly List<float> weights = [];

    /// <summary>Rows added since the last <see cref="Clear"/>.</summary>
    public int Count => rows.Count;

    /// <summary>The row added at a position.</summary>
    public T this[int index] => rows[index];

    /// <summary>Empties the draw.</summary>
    public void Clear()
    {
        rows.Clear();
        weights.Clear();
    }

    /// <summary>Adds a candidate row with its weight.</summary>
    public void Add(T row, float weight)
    {
        rows.Add(row);
        weights.Add(weight);
    }

    /// <summary>Draws a row by weight; <paramref name="fallback"/> when the weighted choice picks nothing.</summary>
    public T Draw(T fallback)
    {
        var index = WeightedChoice.PickIndex(weights);
        return index < 0 ? fallback : rows[index];
    }
}
