namespace Velmora;

/// <summary>
/// A tuning value with its shipped figure and the figure development builds play with, so a tester
/// can make goals or penalties common without touching the shipped balance.
/// </summary>
public readonly record struct Tuned<T>(T Production, T Development)
{
    public T For(bool production) => production ? Production : Development;
}
