/*
 * Supplies the two kinds of row that PerfomanceTester fills its window with, a slider and a
 * switch. Init gives a row its text and callbacks and adds its input handler; from then on input
 * runs the callback first and updates the header or the colour after it. Before Init the callbacks
 * are harmless defaults.
 */
using System.Globalization;

namespace Zorvane.DeveloperUtilities;

/// <summary>A row with a header that shows the slider's value after its text.</summary>
public sealed class PerfomanceTesterSlider(Label header, Slider slider) : Component
{
    private string _baseHeaderText = "";
    private string _outputFormat = "{0}";
    private Action<float> _execute = static _ => { };

    public Slider Slider => slider;

    /// <summary>
    /// Only the header takes initialValue: execute is not called and the slider is not moved. "DPI:
    /// " with "{0:0.0}" and 1 reads "DPI: 1.0".
    /// </summary>
    public void Init(string headerText, string outputFormat, float initialValue, Action<float> execute)
    {
        (_baseHeaderText, _outputFormat, _execute) = (headerText, outputFormat, execute);
        slider.Changed.Add(OnSliderValueChanged);
        UpdateValueText(initialValue);
    }

    public void OnSliderValueChanged(float value)
    {
        _execute(value);
        UpdateValueText(value);
    }

    public void UpdateValueText(float value) =>
        header.Text = _baseHeaderText + string.Format(CultureInfo.InvariantCulture, _outputFormat, value);
}

/// <summary>An on/off button: green while its setting is on, red while it is off.</summary>
public sealed class PerfomanceTesterButton(Label text, Button button, Slab face) : Component
{
    public static readonly Color On = new(0f, 1f, 0f, 1f);
    public static readonly Color Off = new(1f, 0f, 0f, 1f);

    private Func<bool> _predicate = static () => false;
    private Action<bool> _execute = static _ => { };

    public Label Text => text;

    public bool IsOn => _predicate();

    public void Init(string buttonText, Func<bool> predicate, Action<bool> execute)
    {
        text.Text = buttonText;
        (_predicate, _execute) = (predicate, execute);
        button.Clicked.Add(OnButtonClicked);
        ChangeColor(predicate());
    }

    public void OnButtonClicked()
    {
        // The state is read afresh at each click, not remembered, so a setting changed elsewhere
        // is still flipped from its present value.
        var enabled = !_predicate();
        _execute(enabled);
        // Shows the value just asked for; the predicate is not read again until the next click.
        ChangeColor(enabled);
    }

    public void ChangeColor(bool enabled)
    {
        face.Face.Color = enabled ? On : Off;
        face.Face.BottomColor = face.Face.Color;
    }
}
