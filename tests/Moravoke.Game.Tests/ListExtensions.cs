/*
 * Overwrites a list's elements in place, leaving its count unchanged.
 */
using System.Runtime.InteropServices;

namespace Moravoke.Game.Tests;

internal static class ListExtensions
{
    public static void SetAll<T>(this List<T> list, T value) => CollectionsMarshal.AsSpan(list).Fill(value);
}
