namespace Perchly;

/// <summary>Switches an image between a picture and its grey form.</summary>
public sealed class GrayscaleImage : Component
{
    /// <summary>The image on its own node unless set.</summary>
    public Image? image;

    public Picture? spriteWhite;

    /// <summary>Without one, the coloured picture is drawn in grey.</summary>
    public Picture? spriteGray;

    public void InitData(Picture spriteArea, Picture? graySpriteArea = null)
    {
        (spriteWhite, spriteGray) = (spriteArea, graySpriteArea);
        SwitchSpriteWhite();
    }

    public void SwitchSpriteGray() => Show(spriteGray ?? spriteWhite, grey: spriteGray is null);

    public void SwitchSpriteWhite() => Show(spriteWhite, grey: false);

    void Show(Picture? picture, bool grey)
    {
        image ??= Node.Get<Image>();
        (image.Picture, image.Grey) = (picture, grey);
    }
}
