/*
 * Checks Transform against placements worked out by hand: changes of parent, Euler angles and
 * quaternions, world matrices passed down a hierarchy, and lookup by path. Each test makes a
 * headless host because a GameObject needs a world, but none steps a frame, so results must be
 * right as soon as a property is set. Most comparisons go through the AssertClose helpers, since
 * float arithmetic rarely gives exact values. Where different numbers can describe the same
 * rotation, matrices or rotated vectors are compared instead of angles.
 */
using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Tests.Engine;

public sealed class TransformTests
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// In these cases the item's placement can be kept exactly. The uneven scale of 2 by 0.5 comes
    /// with a turn of 15 degrees, the same as the item's, so no skew arises; the other scales are
    /// uniform or mirror one axis.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 30f, 1f, 1f)]
    [InlineData(0f, 0f, 15f, 2f, 0.5f)]
    [InlineData(10f, 20f, 30f, 1f, 1f)]
    [InlineData(0f, 0f, 90f, 3f, 3f)]
    [InlineData(0f, 0f, 0f, -1f, 1f)]
    [InlineData(0f, 0f, 40f, -1f, 1f)]
    public void SetParentWithWorldPositionStaysKeepsTheWorldPlacement(float rx, float ry, float rz, float sx, float sy)
    {
        using var host = new HeadlessHost();
        var parent = new GameObject(host.World, "Parent");
        parent.Transform.Position = new Vector3(3f, -2f, 1f);
        parent.Transform.LocalEulerAngles = new Vector3(rx, ry, rz);
        parent.Transform.LocalScale = new Vector3(sx, sy, 1f);
        var item = new GameObject(host.World, "Item");
        item.Transform.Position = new Vector3(-1f, 4f, 0.5f);
        item.Transform.LocalEulerAngles = new Vector3(0f, 0f, 15f);
        var before = item.Transform.LocalToWorldMatrix;

        item.Transform.SetParent(parent.Transform);

        // Compares the whole matrix, so rotation and scale must survive as well as position.
        AssertClose(before, item.Transform.LocalToWorldMatrix);

        // Going back to no parent has to undo the conversion and return the item to the world's
        // roots.
        item.Transform.SetParent(null);
        AssertClose(before, item.Transform.LocalToWorldMatrix);
        Assert.Contains(item.Transform, host.World.Roots);
    }

    [Theory]
    [InlineData(-120f, 2f, 0.5f)]
    [InlineData(45f, 1f, 3f)]
    [InlineData(200f, -2f, 1f)]
    public void SetParentUnderASkewingParentStillKeepsTheWorldPosition(float degrees, float sx, float sy)
    {
        // A parent scaled unevenly and turned against the item cannot hold its exact shape (that would need
        // skew), but the item must not jump away from where it was dropped.
        using var host = new HeadlessHost();
        var parent = new GameObject(host.World, "Parent");
        parent.Transform.Position = new Vector3(3f, -2f, 1f);
        parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        parent.Transform.LocalScale = new Vector3(sx, sy, 1f);
        var item = new GameObject(host.World, "Item");
        item.Transform.Position = new Vector3(-1f, 4f, 0.5f);
        item.Transform.LocalEulerAngles = new Vector3(0f, 0f, 15f);

        item.Transform.SetParent(parent.Transform);

        // Only the position is compared. A local position that gives the wanted world point can be
        // found even where rotation and scale cannot be matched.
        AssertClose(new Vector3(-1f, 4f, 0.5f), item.Transform.Position);
    }

    [Fact]
    public void SetParentWithoutWorldPositionStaysKeepsTheLocalPlacement()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject(host.World, "Parent");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        var item = new GameObject(host.World, "Item");
        item.Transform.LocalPosition = new Vector3(1f, 2f, 0f);

        // The local values are kept, so the item jumps: (10, 0, 0) + (1, 2, 0) = (11, 2, 0).
        item.Transform.SetParent(parent.Transform, worldPositionStays: false);

        Assert.Equal(new Vector3(1f, 2f, 0f), item.Transform.LocalPosition);
        AssertClose(new Vector3(11f, 2f, 0f), item.Transform.Position);
        Assert.DoesNotContain(item.Transform, host.World.Roots);
    }

    /// <summary>
    /// The angles lie from 0 up to 360, the form in which they are expected back. Each x stays
    /// within 90 degrees of level (300 counts as -60), because beyond that another set of angles
    /// describes the same rotation.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 0f, 45f)]
    [InlineData(0f, 0f, 270f)]
    [InlineData(30f, 0f, 0f)]
    [InlineData(0f, 60f, 0f)]
    [InlineData(10f, 20f, 30f)]
    [InlineData(80f, 200f, 350f)]
    [InlineData(300f, 45f, 120f)]
    public void LocalEulerAnglesSurviveAQuaternionRoundTrip(float x, float y, float z)
    {
        using var host = new HeadlessHost();
        var source = new GameObject(host.World, "Source");
        source.Transform.LocalEulerAngles = new Vector3(x, y, z);
        var copy = new GameObject(host.World, "Copy");

        copy.Transform.LocalRotation = source.Transform.LocalRotation;

        // Looser than the default, as these are degrees recovered from a quaternion.
        AssertClose(new Vector3(x, y, z), copy.Transform.LocalEulerAngles, 1e-2f);
    }

    [Fact]
    public void EulerAnglesApplyZThenXThenY()
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "Go");
        go.Transform.LocalEulerAngles = new Vector3(90f, 90f, 90f);

        // Traced by hand, the X axis goes to (0, 1, 0) by Z, to (0, 0, 1) by X and back to (1, 0,
        // 0) by Y. Turning in the order X, Y, Z would end at (0, 0, -1), so a wrong order is
        // caught.
        var expected = Vector3.Transform(
            Vector3.Transform(Vector3.Transform(Vector3.UnitX, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f)), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f)),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));

        AssertClose(expected, go.Transform.TransformPoint(Vector3.UnitX));
    }

    [Fact]
    public void ARotationNearTheStraightUpPitchStaysEquivalent()
    {
        using var host = new HeadlessHost();
        var source = new GameObject(host.World, "Source");
        source.Transform.LocalEulerAngles = new Vector3(90f, 30f, 0f);
        var copy = new GameObject(host.World, "Copy");

        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        var again = new GameObject(host.World, "Again");
        again.Transform.LocalEulerAngles = copy.Transform.LocalEulerAngles;

        // At a pitch of 90 degrees the Y and Z turns share one axis, so many pairs of angles give
        // the same rotation. The angles read back may differ from (90, 30, 0), but the matrices
        // must agree.
        AssertClose(source.Transform.LocalToWorldMatrix, again.Transform.LocalToWorldMatrix);
    }

    [Fact]
    public void TheWorldMatrixFollowsChangesAnywhereAbove()
    {
        using var host = new HeadlessHost();
        var grandparent = new GameObject(host.World, "Grandparent");
        var parent = new GameObject(host.World, "Parent", grandparent.Transform);
        var child = new GameObject(host.World, "Child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        // Reading the position here, before anything above changes, means a stale world matrix
        // would show up in the later checks.
        AssertClose(new Vector3(1f, 0f, 0f), child.Transform.Position);

        parent.Transform.LocalPosition = new Vector3(0f, 5f, 0f);
        // Read on purpose: bringing the parent up to date must not hide from the child that its
        // own world matrix is out of date.
        _ = parent.Transform.Position;
        grandparent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        // (1, 0) plus the parent's (0, 5) is (1, 5), doubled by the grandparent to (2, 10).
        AssertClose(new Vector3(2f, 10f, 0f), child.Transform.Position);

        grandparent.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        // A quarter turn takes (2, 10) to (-10, 2).
        AssertClose(new Vector3(-10f, 2f, 0f), child.Transform.Position);

        var other = new GameObject(host.World, "Other");
        other.Transform.Position = new Vector3(100f, 0f, 0f);
        // The parent keeps its local (0, 5) and leaves the grandparent's scale and turn behind, so
        // the child lands at (100 + 0 + 1, 5).
        parent.Transform.SetParent(other.Transform, worldPositionStays: false);
        AssertClose(new Vector3(101f, 5f, 0f), child.Transform.Position);

        other.Transform.Position = new Vector3(0f, -100f, 0f);
        AssertClose(new Vector3(1f, -95f, 0f), child.Transform.Position);
    }

    [Fact]
    public void SettingTheWorldPositionUnderATransformedParentLandsThere()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject(host.World, "Parent");
        parent.Transform.Position = new Vector3(1f, 1f, 0f);
        parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        parent.Transform.LocalScale = new Vector3(3f, 3f, 1f);
        var child = new GameObject(host.World, "Child", parent.Transform);

        child.Transform.Position = new Vector3(-2f, 7f, 0.5f);
        // Set after the position, so the check below also shows that turning the child does not
        // move it.
        child.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f);

        AssertClose(new Vector3(-2f, 7f, 0.5f), child.Transform.Position);
        // Compares a turned vector because a quaternion and its negative stand for the same
        // rotation.
        var rotated = Vector3.Transform(Vector3.UnitX, child.Transform.Rotation);
        AssertClose(new Vector3(MathF.Cos(0.3f), MathF.Sin(0.3f), 0f), rotated);
        // The stored local position, taken through the parent's scale and turn, must lead to the
        // same world point.
        AssertClose(new Vector3(-2f, 7f, 0.5f), parent.Transform.TransformPoint(child.Transform.LocalPosition));
    }

    [Fact]
    public void AnObjectCannotBecomeTheChildOfItsOwnDescendant()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject(host.World, "Parent");
        var child = new GameObject(host.World, "Child", parent.Transform);

        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
        // An object cannot be its own parent either.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(parent.Transform));
        // The refused calls must leave the hierarchy as it was.
        Assert.Same(parent.Transform, child.Transform.Parent);
    }

    [Fact]
    public void FindFollowsAPathOfNames()
    {
        using var host = new HeadlessHost();
        var doll = new GameObject(host.World, "Doll");
        var head = new GameObject(host.World, "Head", doll.Transform);
        var hat = new GameObject(host.World, "Hat", head.Transform);

        Assert.Same(hat.Transform, doll.Transform.Find("Head/Hat"));
        // Hat exists deeper down, but each name in the path is matched against direct children.
        Assert.Null(doll.Transform.Find("Hat"));
        // A path that fails at its last name gives null, not the part that was found.
        Assert.Null(doll.Transform.Find("Head/Shoe"));
    }

    /// <summary>
    /// Limits the straight-line distance between the points, not the difference on each axis.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = Tolerance)
    {
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// Checks all 16 cells one by one, so position, rotation and scale are covered together.
    /// </summary>
    private static void AssertClose(Matrix4x4 expected, Matrix4x4 actual)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                Assert.True(MathF.Abs(expected[row, column] - actual[row, column]) <= Tolerance, $"expected {expected}, got {actual}");
            }
        }
    }
}
