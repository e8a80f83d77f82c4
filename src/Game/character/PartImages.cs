using TolviDressUp.Engine;

namespace TolviDressUp.Game;

/// <summary>
/// Parts drawn as interface images (the character list's portraits, the slot miniatures, the reward preview):
/// each image is remembered under its drawing key, and the images are put in drawing order once all are made.
/// </summary>
public static class PartImages
{
    /// <summary>
    /// Draws one part under <paramref name="root"/>, or inside its layer's group when the layer holds several, and
    /// remembers it under its drawing key.
    /// </summary>
    public static CharPartUse Create(World world, Template partImage, Template multiLayer, CharPart part, Transform root, List<int> keys, Dictionary<int, GameObject> objects)
    {
        if (part.multiOrder == -1)
        {
            var use = NewPartImage(world, partImage, part, root);
            var key = use.SetSortingOrder();
            keys.Add(key);
            objects[key] = use.GameObject;
            return use;
        }

        var layerKey = LayerManager.Current.Order[part.charPartItem.order];
        if (!objects.TryGetValue(layerKey, out var layer))
        {
            layer = multiLayer.Instantiate(world, root);
            objects[layerKey] = layer;
        }

        keys.Add(layerKey);
        return NewPartImage(world, partImage, part, layer.Transform);
    }

    /// <summary>Orders the objects by their keys, lowest first, so higher keys draw on top; then forgets both.</summary>
    public static void Order(List<int> keys, Dictionary<int, GameObject> objects)
    {
        keys.Sort();
        foreach (var key in keys)
        {
            if (objects.TryGetValue(key, out var drawn))
            {
                drawn.Transform.SetAsLastSibling();
            }
        }

        keys.Clear();
        objects.Clear();
    }

    private static CharPartUse NewPartImage(World world, Template partImage, CharPart part, Transform parent)
    {
        var use = partImage.Instantiate(world, parent).GetComponent<CharPartUse>()!;
        use.charPart = part;
        use.SetImageSprite();
        use.SetImagePosition();
        use.image?.SetNativeSize();
        return use;
    }
}
