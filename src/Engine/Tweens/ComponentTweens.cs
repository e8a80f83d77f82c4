namespace TolviDressUp.Engine;

/// <summary>Ends the tweens that have a component (a sprite renderer, a screen element) as their target.</summary>
public static class ComponentTweens
{
    /// <summary>Kills the tweens that have this component as their target; the number killed.</summary>
    public static int DOKill(this Component component, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(component);
        return component.World.Tweens.Kill(component, complete);
    }
}
