/// <summary>A club's card among the offers. A tap reaches it through the camera's ray, as <see cref="TriggerClick"/>.</summary>
public sealed class HistorySeasonVariantWidget : Component
{
    public const string EMMISION_KEY = "_Emission";

    /// <summary>
    /// The card's own copy, null until Initialize; the emission methods do nothing before then.
    /// </summary>
    private Material? _material;
    private SportClubType _sportClubType;

    public Color NotSelectedColor { private get; init; } = new(0.45f, 0.5f, 0.62f);
    public Color PingColor { private get; init; } = new(0.55f, 0.5f, 0.3f);
    public required MeshView CardRenderer { private get; init; }
    public required Node GlowContainer { private get; init; }
    /// <summary>
    /// Both positions are local to the parent of CardContainer, the node that moves between them.
    /// </summary>
    public required Vector3 OriginalPosition { private get; init; }
    public required Vector3 SelectedPosition { private get; init; }
    public required Node CardContainer { private get; init; }
    /// <summary>
    /// A node of its own for the spin, while CardContainer carries move and scale, so that the
    /// animations can run together.
    /// </summary>
    public required Node CardRotationOrigin { private get; init; }

    public SportClubType SportClubType => _sportClubType;

    public GameEvent<HistorySeasonVariantWidget> OnSeasonVariantWidgetClicked { get; } = new();

    /// <param name="material">Shared by the club's every card, so the card tints a copy of its own.</param>
    public void Initialize(SportClubType club, Material material)
    {
        _sportClubType = club;
        // The renderer and the field share this one copy, so a later change to the field's
        // Emission shows on this card and on no other.
        CardRenderer.Material = _material = material with { Emission = Color.Black };
        CardRenderer.Tint = Color.White;
        CardContainer.LocalScale = Vector3.One;
        AnimateGlow(false);
        CardContainer.LocalPosition = OriginalPosition;
    }

    /// <summary>
    /// Sends the card itself along, which is how CardsVariantController knows which one was tapped.
    /// </summary>
    public void TriggerClick() => OnSeasonVariantWidgetClicked.Raise(this);

    /// <summary>
    /// Moves the card to one of three looks. Earlier tweens on all three nodes are stopped first,
    /// as a quick second tap would leave old and new ones running against each other.
    /// </summary>
    public void UpdateIsSelectedStatus(SeasonWidgetLayoutType state)
    {
        CardContainer.StopTweens();
        // The emission tween of a ping is tied to this node too, so a change of state ends it as
        // well.
        CardRenderer.Node.StopTweens();
        CardRotationOrigin.StopTweens();
        // A spin stopped halfway would leave the card at an angle, and since the next spin is
        // relative, it would end at that angle.
        CardRotationOrigin.LocalRotation = Quaternion.Identity;
        switch (state)
        {
            case SeasonWidgetLayoutType.Selected:
                AnimateGlow(true);
                AnimateScale(1f, 0.2f);
                AnimateCardRenderer(Color.White, 0.3f);
                MoveCard(SelectedPosition, 0.3f);
                // Lasts longer than the 0.3 second move, so the card finishes its turn after it
                // has arrived.
                PerformRotation(0.44f);
                break;
            // The other card has been chosen: this one shrinks to 0.9 and darkens but keeps its
            // place.
            case SeasonWidgetLayoutType.NotSelected:
                AnimateGlow(false);
                AnimateScale(0.9f, 0.2f);
                AnimateCardRenderer(NotSelectedColor, 0.3f);
                MoveCard(OriginalPosition, 0.3f);
                break;
            // Covers Idle, when nothing is selected: full size and untinted as for Selected, but
            // without glow, lift or spin.
            default:
                AnimateGlow(false);
                AnimateScale(1f, 0.2f);
                AnimateCardRenderer(Color.White, 0.3f);
                MoveCard(OriginalPosition, 0.3f);
                break;
        }
    }

    /// <summary>
    /// The scale goes up and back in 0.2 + 0.1 = 0.3 seconds, while the ping runs beside it for
    /// 0.6.
    /// </summary>
    public void AnimatePumpAfterSelection()
    {
        new Sequence(CardContainer).Then(CardContainer.ScaleTo(1.1f, 0.2f)).Then(CardContainer.ScaleTo(1f, 0.1f));
        AnimatePing();
    }

    public void AnimatePing()
    {
        if (_material is null)
            return;

        // Jumps to the ping colour, from which the tween below then fades to black; without the
        // jump there would be nothing to fade.
        _material.Emission = PingColor;
        UpdateEmissionColor(new(0f, 0f, 0f, 1f), 0.6f);
    }

    public void AnimateGlow(bool isOn) => GlowContainer.Active = isOn;

    public void AnimateScale(float target, float duration) => CardContainer.ScaleTo(target, duration);

    public void AnimateCardRenderer(Color color, float duration) => CardRenderer.TintTo(color, duration);

    public void MoveCard(Vector3 position, float duration) => CardContainer.LocalMoveTo(position, duration);

    /// <summary>
    /// A full turn relative to the current rotation, so the card ends facing the way it started.
    /// </summary>
    public void PerformRotation(float duration) => CardRotationOrigin.SpinBy(new(0f, 360f, 0f), duration).Eased(Ease.OutQuad);

    public void UpdateEmissionColor(Color color, float duration)
    {
        // The tween keeps hold of this local and not the field, so it goes on with the same
        // material even if Initialize puts in another.
        if (_material is { } material)
            new ValueTween<Color>(CardRenderer.Node, () => material.Emission, value => material.Emission = value, color, duration, Color.Lerp);
    }
}
