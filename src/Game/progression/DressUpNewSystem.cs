namespace TolviDressUp.Game;

/// <summary>A badge of the game's badge types: shown or hidden with its own object when its type is refreshed.</summary>
public sealed class DressUpNewSystem : NewSystem<DressUpNewManager.Type>
{
    protected override void HandlerRefreshNew(DressUpNewManager.Type refreshed, bool isShow)
    {
        if (refreshed == type && IsAlive)
        {
            GameObject.SetActive(isShow);
        }
    }
}
