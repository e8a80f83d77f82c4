using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Game.Support;

/// <summary>Opens every hidden panel of a scene at once, so its labels take their texts as they do when it opens.</summary>
internal static class EveryPanel
{
    public static void Show(World world)
    {
        foreach (var root in world.Roots.ToArray())
        {
            Show(root);
        }
    }

    private static void Show(Transform transform)
    {
        transform.GameObject.SetActive(true);
        foreach (var child in transform.Children.ToArray())
        {
            Show(child);
        }
    }
}
