/// <summary>The three pictures painted on the court.</summary>
public sealed record ArenaFloorImagesWidget(SpriteView FriendAreaImage, SpriteView CenterAreaImage, SpriteView EnemyAreaImage)
{
    /// <param name="paintsAhead">Whether the pictures start being painted beside the frame, as for a court about to be shown.</param>
    public void SetImages(ArenaFloorImagesData images, bool paintsAhead = true)
    {
        Show(FriendAreaImage, images.FriendAreaSprite, paintsAhead);
        Show(CenterAreaImage, images.CenterAreaSprite, paintsAhead);
        Show(EnemyAreaImage, images.EnemyAreaSprite, paintsAhead);
    }

    private static void Show(SpriteView image, Sprite sprite, bool paintsAhead)
    {
        if (paintsAhead)
            sprite.Texture.Prepare();
        (image.Sprite, image.Enabled) = (sprite, true);
    }
}
