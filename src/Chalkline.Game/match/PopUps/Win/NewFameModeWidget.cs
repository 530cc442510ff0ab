/// <summary>The panel that announces an achievement for a moment, piece by piece.</summary>
public sealed class NewFameModeWidget(
    Element container, IReadOnlyList<Node> starImages, Label headerLabel, Node dividerLine, Label messageLabel, Element ping) : Component
{
    private const float PieceSeconds = 0.1f;
    private const float FadeSeconds = 0.4f;

    private Sequence? _animationSequence;

    public void PrepareToShow()
    {
        // Ends an announcement that is still playing, which would otherwise scale the pieces up
        // again after they are hidden.
        _animationSequence?.Stop();
        container.Flatten();
        headerLabel.Flatten();
        dividerLine.Narrow();
        messageLabel.Flatten();
        foreach (var star in starImages)
            star.Collapse();
        (container.Alpha, ping.Alpha) = (1f, 0f);
    }

    /// <summary>Ends as the panel starts to fade, or at once without a message.</summary>
    public async Task AnimateMessageShow(ProgressionMessageData? message, CancellationToken cancellation = default)
    {
        if (message is null)
            return;

        InitializeMessageData(message);
        _animationSequence = new(Node);
        // The container comes first, because its pieces cannot be seen while it is flat.
        foreach (var piece in (Node[])[container, headerLabel, .. starImages, dividerLine, messageLabel])
            _animationSequence.Then(piece.ScaleTo(1f, PieceSeconds));
        // With two stars there are six pieces, so the whole takes 2.2 seconds: 0.6 to build, 0.2
        // of pause, 0.4 of flash and 1 to read.
        _animationSequence.Pause(0.2f).Then(() => ping.Alpha = 1f).Then(ping.FadeTo(0f, FadeSeconds)).Pause(1f);

        await _animationSequence.Ended;
        // Checked after the wait, so a showing that has ended starts no fade.
        cancellation.ThrowIfCancellationRequested();
        // Not awaited, so the win screen goes on while the panel fades. PrepareToShow sets the
        // alpha back to 1.
        container.FadeTo(0f, FadeSeconds);
    }

    private void InitializeMessageData(ProgressionMessageData message) =>
        (headerLabel.Text, messageLabel.Text) = (message.HeaderName, message.MessageData);
}
