namespace Perchly;

public static partial class Kit
{
    /// <summary>How much a backdrop is enlarged on a tall screen. Whatever stands on its scenery is scaled by the same.</summary>
    public static float CoverScale => Camera.ArtScale / Canvas.WorldUnitsPerUnit;

    /// <summary>A picture that covers its parent and stops the pointer.</summary>
    public static Image Backdrop(Picture picture) =>
        Make(new Image(picture) { Fit = ImageFit.Cover, BlocksInput = true }).Named("Backdrop").Stretched();
}
