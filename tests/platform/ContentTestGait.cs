namespace Hedgerow.Tests;

/// <summary>Plain nested data, shared by copies of a template.</summary>
public sealed class ContentTestGait
{
    public float Stride = 1f;
    public int Beats = 2;
}
