/*
 * Brings an object to the front by giving it the next number from the stage manager's shared
 * sortingTop counter. The press does the work through SetCharacterSortingOrder, while the release
 * just restores the handle's look.
 */
using System.Globalization;
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The bring-to-front handle; selecting an object runs the same step.</summary>
public sealed class SortTopUtil : ToolHandle
{
    /// <summary>
    /// Negative, so a higher order gives a lower z.
    /// </summary>
    private const float DepthPerOrder = -0.01f;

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
        // Passing false changes nothing; there is no way back down here.
        if (!top || friend is null || InMainManager.Instance is not { } manager)
        {
            return;
        }

        sorting = friend.sortingGroup;
        // Raised before use, so the counter equals the highest order handed out: from 7, this
        // object gets order 8 and z -0.08.
        manager.sortingTop++;
        sorting.SortingOrder = manager.sortingTop;
        friend.sortingOrder = sorting.SortingOrder;
        var root = friend.goFriendRoot.Transform;
        var position = root.LocalPosition;
        root.LocalPosition = new Vector3(position.X, position.Y, friend.sortingOrder * DepthPerOrder);
        friend.Transform.LocalPosition = Vector3.Zero;
        friend.SetTrValueXml("tr_order", friend.sortingOrder.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnMouseDown() => OnSortingTopClickDown();

    protected override void OnMouseUp() => OnSortingTopClickUp();
}
