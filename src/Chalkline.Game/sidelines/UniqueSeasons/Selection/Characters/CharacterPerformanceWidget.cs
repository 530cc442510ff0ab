/*
 * Shows a performance share, where 1 stands for 100, as a whole number, a bar length and a colour
 * blended from neighbouring entries of the gradient.
 */
using System.Globalization;

/// <summary>A celebrity's performance as a number and a bar that runs from red through gold to green.</summary>
public sealed class CharacterPerformanceWidget : Component
{
    public required Label PerformanceLabel { private get; init; }
    public required Image FillImage { private get; init; }
    public IReadOnlyList<Color> ColorGradient { private get; init; } = [Palette.Red, Palette.Gold, Palette.Green];

    public void Initialize(float performancePercents)
    {
        // The cast cuts the fraction off rather than rounding: 0.876 shows as 87.
        PerformanceLabel.Text = ((int)(performancePercents * 100f)).ToString(CultureInfo.InvariantCulture);
        FillImage.Fill = performancePercents;
        FillImage.Color = Evaluate(Math.Clamp(performancePercents, 0f, 1f));
    }

    public Color Evaluate(float t)
    {
        if (ColorGradient.Count == 1)
            return ColorGradient[0];

        var at = t * (ColorGradient.Count - 1);
        // With three colours, 0.75 gives 1.5: index 1, half way from gold to green. At exactly 1
        // the position is 2, and the cap at index 1 keeps the next entry within the list.
        var index = Math.Min((int)at, ColorGradient.Count - 2);
        return Color.Lerp(ColorGradient[index], ColorGradient[index + 1], at - index);
    }
}
