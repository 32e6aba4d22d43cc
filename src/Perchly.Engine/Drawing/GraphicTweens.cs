/*
 * Tweens reach the graphic through getter and setter lambdas, so each property's own rules apply
 * to what they write.
 */
namespace Perchly.Engine;

/// <summary>Tweens of a graphic. The graphic is their target, so <c>KillTweens</c> stops them all.</summary>
public static class GraphicTweens
{
    public static void KillTweens(this Graphic graphic) => Tween.KillAll(graphic);

    /// <summary>
    /// Writes the whole colour, alpha included, so this and a FadeTo running together overwrite
    /// each other's alpha.
    /// </summary>
    public static Tween<Color> ColorTo(this Graphic graphic, Color end, float seconds) =>
        Tween.To(() => graphic.Color, color => graphic.Color = color, end, seconds, graphic);

    public static Tween<float> FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds, graphic);

    /// <summary>
    /// The setter clamps what is written, so an end of 1.5 shows as 1.
    /// </summary>
    public static Tween<float> FillTo(this Image image, float amount, float seconds) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, amount, seconds, image);
}
