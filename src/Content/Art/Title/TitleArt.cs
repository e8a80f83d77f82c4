using TolviDressUp.Content.Characters;

namespace TolviDressUp.Content.Art;

/// <summary>
/// The first screens' pictures: the room, the logo, the little stage and the default character on it (with its eyes shut
/// for the blink), the loading panel with the cat peeking over it, the advertisement card's picture and the review
/// prompt's picture.
/// </summary>
public static class TitleArt
{
    public const string Backdrop = "title_backdrop";
    public const string Logo = "title_logo";
    public const string Stage = "title_stage";
    public const string Cat = "title_cat";
    public const string CatBlink = "title_cat_blink";
    public const string LoadingPanel = "loading_panel";
    public const string AdPicture = "ad_picture";
    public const string ReviewPicture = "review_picture";

    /// <summary>The cat's picture; it is the default character at a little over three quarters of its size.</summary>
    public const int CatWidth = 360;
    public const int CatHeight = 700;

    /// <summary>The resting eyes the blink shows.</summary>
    private static readonly string[] shutEyes = ["EyeLeft_021"];

    public static IReadOnlyList<string> Names { get; } = [Backdrop, Logo, Stage, Cat, CatBlink, LoadingPanel, AdPicture, ReviewPicture];

    public static IEnumerable<ArtSprite> Draw(IReadOnlyList<RenderedPart> parts)
    {
        var plain = parts.Where(p => p.Variant == PartVariant.Plain).ToDictionary(p => p.SpriteName, StringComparer.Ordinal);
        yield return new ArtSprite(Backdrop, TitleBackdrop.Draw());
        yield return new ArtSprite(Logo, TitleLogo.Draw());
        yield return new ArtSprite(Stage, TitleStage.Draw());
        yield return new ArtSprite(Cat, OutfitPicture.Draw(plain, [], CatWidth, CatHeight));
        yield return new ArtSprite(CatBlink, OutfitPicture.Draw(plain, shutEyes, CatWidth, CatHeight));
        yield return new ArtSprite(LoadingPanel, LoadingArt.Draw(plain));
        yield return new ArtSprite(AdPicture, AdPictureArt.Draw(plain));
        yield return new ArtSprite(ReviewPicture, ReviewPictureArt.Draw(plain));
    }
}
