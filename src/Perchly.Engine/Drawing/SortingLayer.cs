namespace Perchly.Engine;

/// <summary>A band of the draw order; higher is in front. A game declares its layers as an enumeration, back to front.</summary>
public readonly record struct SortingLayer(int Value)
{
    public static implicit operator SortingLayer(Enum layer) => new(Convert.ToInt32(layer));
}
