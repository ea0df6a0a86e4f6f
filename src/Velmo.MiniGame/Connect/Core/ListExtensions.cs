/*
 * Picks an element by random index; the list must not be empty.
 */
namespace Kestova.Connect.Core.Extensions;

/// <summary>Random picks.</summary>
public static class ListExtensions
{
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];
}
