namespace TolviDressUp.Game;

/// <summary>The screen a row of menu buttons belongs to: the editor's part menus or the stage's object menus.</summary>
public interface IOrderMenuHost
{
    /// <summary>The ownership category of the menus: "order_seq" in the editor, "obj_type_seq" on the stage.</summary>
    string MenuSeqName { get; }

    /// <summary>The code of the menu named <paramref name="menuName"/> within that category.</summary>
    string MenuSeq(string menuName);

    /// <summary>Opens the menu.</summary>
    void OnPartMenuClick(string nowButtonMenu, string menuSeq);

    /// <summary>The store offer of the bundle that holds the menu.</summary>
    void AlertAD(string seqName, string itemSeq);
}
