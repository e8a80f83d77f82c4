namespace TolviDressUp.Engine;

/// <summary>Fades, locks or lets touches through a whole subtree of screen elements.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether the buttons inside react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the elements inside can take touches at all.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Groups further up do not apply inside this one.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether elements under <paramref name="node"/> take touches, and whether they react, given the groups around it.</summary>
    public static (bool BlocksRaycasts, bool Interactable) Around(Transform node)
    {
        bool blocks = true, interactable = true;
        for (var t = node; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is { Enabled: true } group)
            {
                blocks &= group.BlocksRaycasts;
                interactable &= group.Interactable;
                if (group.IgnoreParentGroups)
                {
                    break;
                }
            }
        }

        return (blocks, interactable);
    }
}
