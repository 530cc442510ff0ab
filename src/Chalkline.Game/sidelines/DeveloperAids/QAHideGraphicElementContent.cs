
/// <summary>Makes its graphic clear, and gives it back the alpha it had when the component was made.</summary>
public sealed class QAHideGraphicElementContent : QAHideContentBase
{
    private Graphic _maskableGraphic = null!;
    private float _defaultAlpha;

    protected override void OnCreated()
    {
        _maskableGraphic = (Graphic)Node;
        _defaultAlpha = _maskableGraphic.Color.A;
        base.OnCreated();
    }

    public override void ToggleContent() =>
        _maskableGraphic.Color = _maskableGraphic.Color with { A = _maskableGraphic.Color.A > 0f ? 0f : _defaultAlpha };
}
