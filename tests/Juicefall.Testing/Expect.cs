using System.Collections;
using System.Runtime.CompilerServices;

namespace Juicefall.Testing;

/// <summary>Checks run over each item of a collection pass on an empty one; a test asks for some items first.</summary>
public static class Expect
{
    /// <summary>The items, once the test has failed if there are none.</summary>
    public static T NonEmpty<T>(T items, [CallerArgumentExpression(nameof(items))] string expression = "") where T : IEnumerable
    {
        var enumerator = items.GetEnumerator();
        try
        {
            if (!enumerator.MoveNext()) Assert.Fail($"{expression} is empty: the checks over its items would check nothing.");
        }
        finally
        {
            (enumerator as IDisposable)?.Dispose();
        }
        return items;
    }
}
