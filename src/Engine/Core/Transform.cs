/*
 * Stores an object's placement relative to its parent, works out world values on demand and holds
 * the links of the scene tree. Setters change local values and call MarkWorldDirty, which spreads
 * down to the children; LocalToWorldMatrix then rebuilds its cached matrix on the next read, going
 * up through the parents. World setters convert to local values first. SetParent moves the
 * transform between sibling lists, optionally keeps its world placement, and then tells subclasses
 * and the GameObject, which refreshes its active state.
 */
using System.Numerics;

namespace TolviDressUp.Engine;

/// <summary>Position, rotation and scale of an object, relative to its parent.</summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localEulerAngles;
    private Vector3 localScale = Vector3.One;
    private Transform? parent;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    /// <summary>
    /// While this is true, the descendants are dirty too: reading a child's matrix rebuilds its
    /// parents first. MarkWorldDirty relies on this.
    /// </summary>
    private bool worldDirty = true;

    protected internal Transform(GameObject gameObject)
    {
        GameObject = gameObject;
    }

    public GameObject GameObject { get; }

    public Transform? Parent => parent;

    public Transform Root => parent?.Root ?? this;

    public int ChildCount => children.Count;

    public IReadOnlyList<Transform> Children => children;

    public string Name => GameObject.Name;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkWorldDirty();
            OnLocalPositionChanged();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // Normalized because the matrix built from it is a pure rotation only for a unit
            // quaternion.
            localRotation = Quaternion.Normalize(value);
            localEulerAngles = Engine.EulerAngles.FromQuaternion(localRotation);
            MarkWorldDirty();
        }
    }

    /// <summary>Rotation in degrees, applied z first, then x, then y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEulerAngles;
        set
        {
            // Keeps the angles as given: 370 reads back as 370, though the quaternion holds the
            // same turn as 10. Setting LocalRotation replaces them with angles computed from the
            // quaternion.
            localEulerAngles = value;
            localRotation = Engine.EulerAngles.ToQuaternion(value);
            MarkWorldDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkWorldDirty();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        // The parent's inverse matrix turns the world point into a local one. Under an unrotated
        // parent at x = 10 with scale 2, world x = 14 is stored as (14 - 10) / 2 = 2.
        set => LocalPosition = parent is null ? value : Vector3.Transform(value, parent.WorldToLocalMatrix);
    }

    public Quaternion Rotation
    {
        // Concatenate applies its first argument first: the local turn, then the parent's. The
        // setter undoes the parent's turn by appending its inverse.
        get => parent is null ? localRotation : Quaternion.Concatenate(localRotation, parent.Rotation);
        set => LocalRotation = parent is null ? value : Quaternion.Concatenate(value, Quaternion.Inverse(parent.Rotation));
    }

    public Vector3 EulerAngles
    {
        get => parent is null ? localEulerAngles : Engine.EulerAngles.FromQuaternion(Rotation);
        set => Rotation = Engine.EulerAngles.ToQuaternion(value);
    }

    /// <summary>World scale, ignoring the skew that rotated parents can add.</summary>
    public Vector3 LossyScale => parent is null ? localScale : parent.LossyScale * localScale;

    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                // With row vectors the leftmost matrix acts first: scale, rotate, move, and then
                // the parent's matrix. Another order would let scale or rotation alter the local
                // position.
                var local = Matrix4x4.CreateScale(localScale)
                    * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(localPosition);
                localToWorld = parent is null ? local : local * parent.LocalToWorldMatrix;
                worldDirty = false;
            }

            return localToWorld;
        }
    }

    /// <summary>
    /// Inverted anew on each read. A matrix without an inverse, as when a scale axis is 0, yields
    /// the identity, so InverseTransformPoint then returns its input unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocalMatrix =>
        Matrix4x4.Invert(LocalToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);

    /// <summary>
    /// TransformNormal leaves out the translation, and normalizing removes the scale, so a
    /// direction of length 1 remains.
    /// </summary>
    public Vector3 Up => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, LocalToWorldMatrix));

    public Vector3 Right => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, LocalToWorldMatrix));

    public Vector3 Forward => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, LocalToWorldMatrix));

    public Transform GetChild(int index) => children[index];

    /// <summary>The child named <paramref name="path"/>, or a descendant for a path such as "a/b".</summary>
    public Transform? Find(string path)
    {
        var current = this;
        // Each part is matched against direct children, and the first match is followed without
        // trying a namesake later. A path with no parts, such as an empty one, returns this
        // transform.
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current.children.Find(c => c.Name == part && !c.GameObject.IsDestroying);
            if (current is null)
            {
                return null;
            }
        }

        return current;
    }

    /// <summary>
    /// Counts a transform as a child of itself, which lets SetParent refuse both a descendant and
    /// the object itself as the new parent.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parent)
        {
            if (t == other)
            {
                return true;
            }
        }

        return false;
    }

    public int GetSiblingIndex() => Siblings().IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        var siblings = Siblings();
        siblings.Remove(this);
        // The index is clamped after the removal: among three siblings int.MaxValue becomes 2, the
        // last place.
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent)
        {
            return;
        }

        if (newParent is not null && newParent.IsChildOf(this))
        {
            throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{newParent.Name}'.");
        }

        // The world matrix and rotation are read while the old parent is still linked, since both
        // depend on it.
        var world = LocalToWorldMatrix;
        var worldRotation = Rotation;
        // Must come before parent is reassigned, because Siblings picks the list through that
        // field. A newly built transform is in no list yet, and the removal does nothing.
        Siblings().Remove(this);
        parent = newParent;
        if (newParent is null)
        {
            GameObject.World.AddRoot(GameObject);
        }
        else
        {
            newParent.children.Add(this);
        }

        // With false the local values stay as they are, so the object takes up the same relative
        // place under its new parent.
        if (worldPositionStays)
        {
            var local = newParent is null ? world : world * newParent.WorldToLocalMatrix;
            if (Matrix4x4.Decompose(local, out var scale, out var rotation, out var translation))
            {
                // Position and scale go straight into the fields, so OnLocalPositionChanged is not
                // raised. The rotation goes through its property, which also refreshes the Euler
                // angles.
                localScale = scale;
                localPosition = translation;
                LocalRotation = rotation;
            }
            else
            {
                // Skew (an unevenly scaled parent turned against this object) has no local scale and
                // rotation: keep the place exactly and the turn relative to the new parent.
                localScale = scale;
                localPosition = local.Translation;
                LocalRotation = newParent is null ? worldRotation : Quaternion.Concatenate(worldRotation, Quaternion.Inverse(newParent.Rotation));
            }
        }

        // Needed even when the local values were kept, since the cached matrix was built with the
        // old parent. The notifications come last, because they can wake components that read the
        // new placement.
        MarkWorldDirty();
        OnParentChanged();
        GameObject.OnParentChanged();
    }

    /// <summary>Called after the local position was set directly.</summary>
    protected virtual void OnLocalPositionChanged()
    {
    }

    /// <summary>Called after the transform moved to another parent.</summary>
    protected virtual void OnParentChanged()
    {
    }

    /// <summary>Sets the local position without the change notification (layout writing its own result).</summary>
    protected void SetLocalPositionQuietly(Vector3 value)
    {
        localPosition = value;
        MarkWorldDirty();
    }

    internal void DetachForDestroy()
    {
        // Changes the sibling list alone: parent keeps its value, so closing callbacks can still
        // read it, and no parent notification is sent.
        Siblings().Remove(this);
    }

    /// <summary>
    /// Returns the live list, not a copy, so edits to it reorder the tree. Objects without a parent
    /// are siblings in the world's root list.
    /// </summary>
    private List<Transform> Siblings() => parent?.children ?? GameObject.World.RootTransforms;

    private void MarkWorldDirty()
    {
        // Stopping here is correct because a dirty transform has dirty descendants already;
        // repeated changes between two reads therefore cost one walk of the branch.
        if (worldDirty)
        {
            return;
        }

        worldDirty = true;
        foreach (var child in children)
        {
            child.MarkWorldDirty();
        }
    }
}
