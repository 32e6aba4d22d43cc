namespace Perchly.Tools;

/// <summary>A contact sheet for each folder of art.</summary>
sealed class ArtPages : IGalleryArea
{
    public IEnumerable<GalleryPage> Pages => Sheet.OfArt();
}
