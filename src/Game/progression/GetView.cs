using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The banner that shows the icon of a reward just taken (a quest's); one a scene, tapped away.</summary>
public sealed class GetView : Component
{
    private static GetView? instance;

    public GameObject root = null!;
    public Image imgIcon = null!;

    public static GetView? Instance => instance;

    public void Show(Sprite? sprite)
    {
        imgIcon.Sprite = sprite;
        root.SetActive(true);
    }

    public void Hide() => root.SetActive(false);

    protected override void Awake() => SingleInstance.Claim(ref instance, this, persistent: false);

    protected override void OnDestroy() => SingleInstance.Release(ref instance, this);
}
