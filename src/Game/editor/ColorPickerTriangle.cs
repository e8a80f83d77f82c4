using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// The colour picker: a hue ring around a triangle whose corners are the ring's hue, black and white. It reads
/// the primary pointer every frame, in its own local plane (z = 0), and hands the picked colour to the editor.
/// </summary>
public sealed class ColorPickerTriangle : Component
{
    /// <summary>A touch farther than this from the picker's position (world units) is outside it.</summary>
    public const float MainRadius = 2.1f;

    public const float CRadius = 0.5f;

    public const float CWidth = 0.1f;

    public const float TRadius = 0.4f;

    public MakingCanvas goMakingCanvas = null!;

    public Color TheColor = new(0f, 1f, 1f);

    /// <summary>Shows the triangle; its vertices 0, 1 and 2 lie at the black, hue and white corners.</summary>
    public GameObject Triangle = null!;

    public GameObject PointerColor = null!;

    /// <summary>Turned about the centre to the hue angle; its marker sits on the ring at the left.</summary>
    public GameObject PointerMain = null!;

    public TriangleMeshRenderer? TMesh;

    public Plane MyPlane;

    /// <summary>The hue, black and white corners.</summary>
    public Vector3[] RPoints = new Vector3[3];

    public Vector3 CurLocalPos;

    public Vector3 CurBary = new(0f, 1f, 0f);

    public Color CircleColor = Color.Red;

    public bool DragCircle;

    public bool DragTriangle;

    public bool MousePressed;

    public float r;

    public float g;

    public float b;

    private bool pendingCreate;

    public void SetTrianglePoints()
    {
        RPoints[0] = new Vector3(0f, TRadius, 0f);
        RPoints[1] = new Vector3(0.8660254f, -0.5f, 0f) * TRadius;
        RPoints[2] = new Vector3(-0.8660254f, -0.5f, 0f) * TRadius;
        if (TMesh is not null)
        {
            TMesh.Vertices = [RPoints[1], RPoints[0], RPoints[2]];
            TMesh.Triangles = [0, 1, 2];
        }
    }

    /// <summary>
    /// Places both markers on a colour: the ring marker on its hue, the triangle marker on its saturation and
    /// value. A grey, black or white has no hue of its own, so the ring stays where it is.
    /// </summary>
    public void SetNewColor(Color color)
    {
        TheColor = color;
        var (h, s, v) = ColorHsv.RGBToHSV(color);
        if (s <= 0f || v <= 0f)
        {
            (h, _, _) = ColorHsv.RGBToHSV(CircleColor);
        }

        CircleColor = ColorHsv.HSVToRGB(h, 1f, 1f);
        ChangeTriangleColor();
        PointerMain.Transform.LocalEulerAngles = new Vector3(0f, 0f, -360f * h);
        CurBary = PickerMath.BaryOf(s, v);
        CurLocalPos = (RPoints[0] * CurBary.X) + (RPoints[1] * CurBary.Y) + (RPoints[2] * CurBary.Z);
        PointerColor.Transform.LocalPosition = CurLocalPos;
    }

    /// <summary>
    /// Shows a part's colour; a part without one shows the ring's hue at full strength, so a first touch of the
    /// ring gives a colour rather than black.
    /// </summary>
    public void ShowColor(Color color) => SetNewColor(color == Color.Clear ? CircleColor : color);

    /// <summary>Whether the pointer lies on the picker; when it does, <see cref="CurLocalPos"/> is the point in local coordinates.</summary>
    public bool HasIntersection()
    {
        var camera = World.MainCamera;
        if (camera is null)
        {
            return false;
        }

        MyPlane = PlaneOf(Transform);
        var origin = camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0f));
        var direction = camera.Transform.Forward;
        var along = Vector3.Dot(MyPlane.Normal, direction);
        if (MathF.Abs(along) < 1e-6f)
        {
            return false;
        }

        var hit = origin + (direction * (-Plane.DotCoordinate(MyPlane, origin) / along));
        if (Vector3.Distance(hit, Transform.Position) > MainRadius)
        {
            return false;
        }

        var local = Transform.InverseTransformPoint(hit);
        CurLocalPos = local with { Z = 0f };
        return true;
    }

    /// <summary>On the ring, or dragging it: the hue follows the angle of the touch.</summary>
    public void CheckCirclePosition()
    {
        if (MathF.Abs(CurLocalPos.Length() - CRadius) > CWidth / 2f && !DragCircle)
        {
            return;
        }

        var angle = PickerMath.RingAngle(CurLocalPos);
        CircleColor = ColorHsv.HSVToRGB(angle / 360f, 1f, 1f);
        ChangeTriangleColor();
        PointerMain.Transform.LocalEulerAngles = new Vector3(0f, 0f, -angle);
        DragCircle = !DragTriangle;
        SetColor();
    }

    /// <summary>Inside the triangle: the marker follows the touch and the saturation and value come from its weights.</summary>
    public void CheckTrianglePosition()
    {
        var bary = PickerMath.Barycentric(CurLocalPos, RPoints[0], RPoints[1], RPoints[2]);
        if (!PickerMath.IsInside(bary))
        {
            return;
        }

        CurBary = PickerMath.OnTriangle(bary);
        PointerColor.Transform.LocalPosition = CurLocalPos;
        DragTriangle = !DragCircle;
        SetColor();
    }

    public void StopDrag()
    {
        DragCircle = false;
        DragTriangle = false;
    }

    protected override void Awake()
    {
        MyPlane = PlaneOf(Transform);
        TMesh = Triangle.GetComponent<TriangleMeshRenderer>();
        SetTrianglePoints();
        ChangeTriangleColor();
    }

    protected override void OnEnable()
    {
        if (goMakingCanvas.isBack)
        {
            SetNewColor(TheColor);
        }
    }

    protected override void Update()
    {
        if (!MousePressed)
        {
            // A dialog or keyboard over the picker takes the touch.
            if (Input.GetMouseButtonDown(0) && !World.EventSystem.IsPointerOverUI() && HasIntersection())
            {
                MousePressed = true;
                CheckTrianglePosition();
                CheckCirclePosition();
                Apply(true);
            }

            return;
        }

        if (Input.GetMouseButtonUp(0) || !HasIntersection())
        {
            MousePressed = false;
            var picked = IsDragging;
            StopDrag();
            // Dragging only tints; the layers are made again with the final colour so the working copy stores it.
            if (picked)
            {
                goMakingCanvas.SetColorByPicker(TheColor, true);
            }

            pendingCreate = false;
            return;
        }

        if (Input.GetMouseButton(0))
        {
            Apply(false);
        }

        if (!DragCircle)
        {
            CheckTrianglePosition();
        }

        if (!DragTriangle)
        {
            CheckCirclePosition();
        }
    }

    private bool IsDragging => DragCircle || DragTriangle;

    private static Plane PlaneOf(Transform transform)
    {
        var normal = transform.Forward;
        return new Plane(normal, -Vector3.Dot(normal, transform.Position));
    }

    // A press that has touched neither the ring nor the triangle has picked nothing, so it colours nothing; the
    // first colour a press picks creates the kind's colour layers.
    private void Apply(bool isCreate)
    {
        if (!IsDragging)
        {
            pendingCreate |= isCreate;
            return;
        }

        goMakingCanvas.SetColorByPicker(TheColor, isCreate || pendingCreate);
        pendingCreate = false;
    }

    private void SetColor()
    {
        var (h, _, _) = ColorHsv.RGBToHSV(CircleColor);
        TheColor = PickerMath.BaryColor(h, CurBary).WithAlpha(1f);
        (r, g, b) = (TheColor.R, TheColor.G, TheColor.B);
    }

    // Vertex order: black, hue, white.
    private void ChangeTriangleColor()
    {
        if (TMesh is not null)
        {
            TMesh.Colors = [Color.Black, CircleColor, Color.White];
        }
    }
}
