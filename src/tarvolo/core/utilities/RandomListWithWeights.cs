namespace Core.Utilities;

/// <summary>A bag from which elements are drawn in proportion to their weights.</summary>
public sealed class RandomListWithWeights<T>(int size = 0)
{
    private readonly List<T> _elements = new(size);
    private readonly List<int> _weights = new(size);

    public void Add(T element, int weight)
    {
        _elements.Add(element);
        _weights.Add(weight);
    }

    public void Clear()
    {
        _elements.Clear();
        _weights.Clear();
    }

    public int Count() => _elements.Count;

    /// <summary>With no positive weight the first element is drawn; an empty bag throws.</summary>
    public T PickRandom(bool deleteAfterPick)
    {
        var index = DrawIndex();
        var element = _elements[index];
        if (deleteAfterPick)
        {
            _elements.RemoveAt(index);
            _weights.RemoveAt(index);
        }
        return element;
    }

    private int DrawIndex()
    {
        // Weights can come from remote configuration, so their sum may not fit an int.
        var total = (int)Math.Clamp(_weights.Sum(weight => (long)weight), 0, int.MaxValue);
        var drawn = Rng.Rules.Range(0, total);
        var reached = 0L;
        for (var i = 0; i < _weights.Count; i++)
        {
            reached += _weights[i];
            if (drawn < reached)
                return i;
        }
        return 0;
    }
}
