using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// A list of closet entries of one type; which closets it lists is the subclass's choice. Entries are reused:
/// rows beyond the current list stay hidden, and a notice shows when the list is empty.
/// </summary>
public abstract class ClosetScrollView : Component
{
    public Transform root = null!;
    public Template entryTemplate = null!;

    /// <summary>Entry backgrounds, used in turn.</summary>
    public Sprite?[] spItemBgs = [];

    public GameObject? emptyNotice;

    /// <summary>The scrolling frame of the list, put back to the top when the list is filled anew.</summary>
    public ScrollRect? scrollRect;

    public readonly List<Closet> closets = [];

    protected static XMLManager Store =>
        XMLManager.Instance ?? throw new InvalidOperationException("No data store: the closet screens need XMLManager.");

    public void SetType(int type)
    {
        foreach (var row in root.Children)
        {
            row.GameObject.SetActive(false);
        }

        closets.Clear();
        closets.AddRange(GetClosets(type));
        for (var i = 0; i < closets.Count; i++)
        {
            var row = i < root.ChildCount ? root.GetChild(i).GameObject : Instantiate(entryTemplate, root);
            row.SetActive(true);
            var entry = row.GetComponent<ClosetContent>()!;
            entry.SetCloset(closets[i]);
            if (spItemBgs.Length > 0)
            {
                entry.Background(spItemBgs[i % spItemBgs.Length]);
            }
        }

        emptyNotice?.SetActive(closets.Count == 0);
        if (scrollRect is not null)
        {
            scrollRect.StopMovement();
            scrollRect.VerticalNormalizedPosition = 1f;
        }
    }

    /// <summary>The closets of <paramref name="type"/> this list shows, in catalogue order.</summary>
    protected abstract IEnumerable<Closet> GetClosets(int type);
}
