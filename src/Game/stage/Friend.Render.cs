using System.Numerics;
using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>The drawing of each kind of placed object and the box its collider and tool frame are made from.</summary>
public sealed partial class Friend
{
    private const float TextAreaUnitsPerPixel = 0.1f;
    private const float TextAreaDepth = 0.001f;

    /// <summary>Half the object's box in world units at a scale.</summary>
    public Vector2 HalfBox(float atScale) => new Vector2(objectRenderSizeX, objectRenderSizeY) * (atScale / 200f);

    public void SetCharacterToolLine()
    {
        objectRenderSizeX = CHAR_REN_SIZE_X;
        objectRenderSizeY = CHAR_REN_SIZE_Y;
    }

    public void SetTextObjToolLine()
    {
        objectRenderSizeX = TEXTOBJ_REN_SIZE_X;
        objectRenderSizeY = TEXTOBJ_REN_SIZE_Y;
    }

    public void SetCharacterRander()
    {
        SetCharacterToolLine();
        SetBox(objectRenderSizeX, objectRenderSizeY);
        if (GetComponent<BoxCollider2D>() is { } collider)
        {
            collider.Offset = new Vector2(toolsOffset.X, toolsOffset.Y);
        }
    }

    public void SetObj1Render(string spriteName) => SetPicture(AtlasInfo.AllObject1Atlas, spriteName);

    public void SetObj2Render(string spriteName) => SetPicture(AtlasInfo.AllObject2Atlas, spriteName);

    public void SetAnimalRender(string spriteName) => SetPicture(AtlasInfo.AllAnimalAtlas, spriteName);

    public void SetBubbleObjRender(string spriteName) => SetPicture(AtlasInfo.AllBubbleAtlas, spriteName);

    public void SetTextObjRender(string spriteName)
    {
        if (goRender.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = AtlasInfo.GetAtlasNotNumbering(AtlasInfo.AllTextAtlas, spriteName);
        }

        SetTextObjToolLine();
        SetBox(objectRenderSizeX, objectRenderSizeY);
    }

    /// <summary>Lays a bubble's text area over the bubble, from the bubble geometry of its catalogue number.</summary>
    public void SetTextRender(GameObject textObject, int usedSeq)
    {
        var place = BubbleTextArea.Of(usedSeq);
        if (!place.Known)
        {
            Log.Warning($"Bubble {usedSeq} has no text-area geometry; its text fills the bubble.");
        }

        var area = new Vector2(objectRenderSizeX, objectRenderSizeY) * TextAreaUnitsPerPixel;
        var current = textObject.Transform.LocalPosition;
        textObject.Transform.LocalPosition = new Vector3(current.X + place.Offset.X, current.Y + place.Offset.Y, TextAreaDepth);
        if (textObject.Transform is RectTransform rect)
        {
            rect.SizeDelta = area * place.Ratio;
        }
    }

    /// <summary>Dresses a stage character with stored parts, as they are, without the rules or the document.</summary>
    public void LoadCharacter(IReadOnlyList<CharPart> parts)
    {
        if (charPartSetting is not { } setting)
        {
            return;
        }

        setting.UnsetAllParts();
        foreach (var part in parts)
        {
            setting.CreatePartNotXMLChange(part);
        }
    }

    /// <summary>The editor's form: the rules compose the parts.</summary>
    public void CreateCharacter(IReadOnlyList<CharPart> parts)
    {
        if (charPartSetting is not { } setting)
        {
            return;
        }

        setting.UnsetAllParts();
        setting.CheckCreatePart(parts, KindType.Prepare);
    }

    private void SetPicture(string atlas, string spriteName)
    {
        var renderer = goRender.GetComponent<SpriteRenderer>();
        var sprite = AtlasInfo.GetAtlasNotNumbering(atlas, spriteName);
        if (renderer is not null)
        {
            renderer.Sprite = sprite;
        }

        var shown = renderer?.Sprite;
        SetBox(shown?.Rect.Width ?? 0f, shown?.Rect.Height ?? 0f);
    }
}
