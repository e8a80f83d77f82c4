using System.Collections;
using TolviDressUp.Game;

namespace TolviDressUp.Benchmarks;

/// <summary>The data store's whole load at once: every step run in turn instead of one a frame.</summary>
public static class StoreLoad
{
    /// <summary>Whether the load reached its end.</summary>
    public static bool RunToEnd(XMLManager store)
    {
        var ready = false;
        var routines = new Stack<IEnumerator>();
        routines.Push(store.CoInitXml(() => ready = true));
        while (routines.Count > 0)
        {
            var routine = routines.Peek();
            if (!routine.MoveNext())
            {
                routines.Pop();
            }
            else if (routine.Current is IEnumerator nested)
            {
                routines.Push(nested);
            }
        }

        return ready;
    }
}
