namespace Craterfall.Engine;

/// <summary>Finds the best of some changing scores, as a tournament in which each node holds its winner's.</summary>
internal sealed class Ranking
{
    private const int Root = 1;

    private readonly int _firstLeaf;
    private readonly double[] _nodes;

    public Ranking(int count)
    {
        _firstLeaf = (int)BitOperations.RoundUpToPowerOf2((uint)count);
        _nodes = new double[2 * _firstLeaf];
        Array.Fill(_nodes, double.NegativeInfinity);
    }

    /// <summary>Of equal scores, the one with the lowest index.</summary>
    public (int Index, double Score) Best()
    {
        var node = Root;
        while (node < _firstLeaf)
        {
            node = (2 * node) + (_nodes[(2 * node) + 1] > _nodes[2 * node] ? 1 : 0);
        }

        return (node - _firstLeaf, _nodes[node]);
    }

    public void Set(int index, double score)
    {
        for (var node = _firstLeaf + index; node >= Root; node >>= 1)
        {
            _nodes[node] = score;
            score = double.MaxNative(score, _nodes[node ^ 1]);
        }
    }

    public void Remove(int index) => Set(index, double.NegativeInfinity);
}
