/// <summary>The three pictures painted on the court.</summary>
public sealed record ArenaFloorImagesWidget(SpriteView FriendAreaImage, SpriteView CenterAreaImage, SpriteView EnemyAreaImage)
{
    public void SetImages(ArenaFloorImagesData images)
    {
        Show(FriendAreaImage, images.FriendAreaSprite);
        Show(CenterAreaImage, images.CenterAreaSprite);
        Show(EnemyAreaImage, images.EnemyAreaSprite);
    }

    private static void Show(SpriteView image, Sprite sprite)
    {
        sprite.Texture.Prepare();
        (image.Sprite, image.Enabled) = (sprite, true);
    }
}
