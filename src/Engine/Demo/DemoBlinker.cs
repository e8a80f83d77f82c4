/*
 * Start launches an endless routine that waits half a second, counts a blink and picks the
 * sprite's colour by that count.
 */
using System.Collections;

namespace TolviDressUp.Engine;

/// <summary>A routine that swaps its sprite's colour every half second.</summary>
public sealed class DemoBlinker : Component
{
    private static readonly WaitForSeconds HalfSecond = new(0.5f);

    public Color[] Colors { get; set; } = [Color.White];

    public int Blinks { get; private set; }

    protected internal override void Start() => StartCoroutine(Blink());

    private IEnumerator Blink()
    {
        var renderer = GetComponent<SpriteRenderer>()!;
        while (true)
        {
            yield return HalfSecond;
            Blinks++;
            // The count rises first, so with two colours the first blink shows index 1 and the
            // second index 0.
            renderer.Color = Colors[Blinks % Colors.Length];
        }
    }
}
