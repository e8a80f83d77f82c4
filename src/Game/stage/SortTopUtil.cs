using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The bring-to-front handle; selecting an object runs the same step.</summary>
public sealed class SortTopUtil : ToolHandle
{
    public SortingGroup? sorting;

    public void OnSortingTopClickDown()
    {
        if (InterfacePointer.WentDownOver(World))
        {
            return;
        }

        ShowPressed();
        SetCharacterSortingOrder(true);
    }

    public void OnSortingTopClickUp()
    {
        if (InterfacePointer.CountUnder(World) > 0)
        {
            return;
        }

        ShowNormal();
    }

    /// <summary>Gives the object an order above every other on the stage and stores it.</summary>
    public void SetCharacterSortingOrder(bool top)
    {
        if (!top || friend is null || InMainManager.Instance is not { } manager)
        {
            return;
        }

        sorting = friend.sortingGroup;
        manager.sortingTop++;
        friend.SaveSortingOrder(manager.sortingTop);
    }

    protected override void OnMouseDown() => OnSortingTopClickDown();

    protected override void OnMouseUp() => OnSortingTopClickUp();
}
