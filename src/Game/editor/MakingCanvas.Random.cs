using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The dice: a tap dresses the character at random, Shift+tap or a long press rolls the open menu only; the lock
/// beside it keeps the open menu's kind out of every roll. A roll is one step for undo, as it is saved once.
/// </summary>
public sealed partial class MakingCanvas
{
    public const string RandomLockedKey = "Scene.Making.RandomLocked";
    public const string RandomLockOnKey = "Scene.Making.RandomLockOn";
    public const string RandomLockOffKey = "Scene.Making.RandomLockOff";

    /// <summary>Rolls outfits; the scene wires it once the data store is there.</summary>
    public RandomOutfit? randomOutfit;

    public OutfitLocks? outfitLocks;

    /// <summary>Shows the lock of the open menu and marks the locked menus; the scene wires it.</summary>
    public OutfitLockView? outfitLockView;

    private IReadOnlySet<KindType> LockedKinds => outfitLocks?.Kinds ?? new HashSet<KindType>();

    /// <summary>The dice's tap: the whole outfit, or with Shift held the open menu only.</summary>
    public void OnDiceClick()
    {
        if (Input.ShiftHeld)
        {
            OnDiceHold();
            return;
        }

        if (randomOutfit is { } dice)
        {
            Dress(dice.Roll(charPartSetting, LockedKinds));
        }
    }

    /// <summary>The dice's long press: another part for the open menu only.</summary>
    public void OnDiceHold()
    {
        if (randomOutfit is not { } dice)
        {
            return;
        }

        if (outfitLocks?.IsLocked(nowPartOrder) == true)
        {
            sAlertView?.SAlert(World.Localization.Localize(RandomLockedKey));
            return;
        }

        Dress(dice.RollMenu(nowPartOrder, charPartSetting, LockedKinds));
    }

    /// <summary>Locks or frees the open menu's kind, and says which.</summary>
    public void OnOutfitLockClick()
    {
        if (outfitLocks is not { } locks)
        {
            return;
        }

        var locked = locks.Toggle(nowPartOrder);
        outfitLockView?.Show(nowPartOrder);
        sAlertView?.SAlert(World.Localization.Localize(locked ? RandomLockOnKey : RandomLockOffKey));
    }

    /// <summary>Puts a roll on through the composition rules, as the part buttons and colour tools would, saving once.</summary>
    public void Dress(OutfitRoll roll)
    {
        if (roll.IsEmpty)
        {
            return;
        }

        var store = Store;
        store.HoldDataSaves();
        try
        {
            foreach (var kind in roll.TakeOff)
            {
                charPartSetting.ClearPartColor(kind);
                charPartSetting.CheckRemovePart(kind);
            }

            foreach (var (kind, colour) in roll.Colours)
            {
                charPartSetting.SetPartColor(kind, colour);
            }

            if (roll.PutOn.Count > 0)
            {
                charPartSetting.CheckCreatePart(roll.PutOn);
            }
            else
            {
                charPartSetting.CheckParts();
            }

            foreach (var (kind, colour) in roll.Colours.Where(c => c.Key != KindType.Body))
            {
                if (colour == Color.Clear)
                {
                    charPartSetting.ClearPartColor(kind);
                }
                else
                {
                    charPartSetting.CreatePartColor(kind);
                    charPartSetting.ChangePartColor(kind);
                }
            }
        }
        finally
        {
            store.ReleaseDataSaves();
        }

        FindThisPart();
        ShowKindColorOnPicker();
        var character = charPartSetting.Transform.LocalPosition;
        EffectManager.Instance?.Show("WearStream", new Vector3(0f, character.Y - 5f, 0f));
    }
}
