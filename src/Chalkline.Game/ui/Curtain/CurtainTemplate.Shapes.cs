/*
 * Builds three curtains out of big shapes. Each method makes its elements, puts them under one
 * root and attaches the animation to that root, handing it the same elements to move. The order of
 * the children matters, as later ones lie above earlier ones.
 */
namespace Zorvane.SceneFader;

// The curtains cut from big shapes: discs from the middle, tiles that pop up, and panels that drop.
public static partial class CurtainTemplate
{
    /// <summary>Wide enough to cover the screen's corners from its middle.</summary>
    private const float DiscSize = 2300f;

    private static FaderCircleAnimation Circles()
    {
        Image Disc(Color color) => new(Sprites.Disc) { Place = Place.Centered(DiscSize, DiscSize), Color = color, Scale = 0f, Alpha = 0f };

        var flash = Disc(Palette.Orange);
        var board = Disc(Palette.Navy);
        var ball = new Image(Sprites.Load(Ball, 320)) { Place = Place.Centered(300, 300), Scale = 0f, Alpha = 0f };
        var logo = new Image(Sprites.Load("brand/emblem", 256)) { Place = Place.At(Anchor.Bottom, 160, 160, y: Gap.Huge) };
        var root = new Element("Circles") { Children = [flash, board, ball, logo] };
        // After the image come the show and hide scales, then seconds: show scale, hide scale,
        // show fade, hide fade. The flash grows in 0.3 s, ahead of the board's 0.45 s, and its 0.6
        // s fade is split into 0.3 s up and 0.3 s down, so a whole show lasts 0.6 s.
        return root.Attach(new FaderCircleAnimation(
        [
            new(flash, 1f, 1.2f, 0.3f, 0.3f, 0.6f, 0.2f, ShowFadeOut: true, ScaleEase: Ease.OutCubic),
            new(board, 1f, 1.15f, 0.45f, 0.35f, 0.15f, 0.35f, ScaleEase: Ease.OutCubic),
            new(ball, 1f, 0.4f, 0.45f, 0.25f, 0.3f, 0.2f, ScaleEase: Ease.OutBack, FadeEase: Ease.Linear),
        ], logo));
    }

    private const int LogoColumns = 3;
    private const int LogoRows = 5;

    private static FaderLogosScaleAnimation LogosScale()
    {
        var (width, height) = (Screen.Width / (float)LogoColumns, Screen.Height / (float)LogoRows);
        var tiles = new List<Node>();
        var root = new Element("Logos");
        for (var row = 0; row < LogoRows; row++)
        {
            for (var column = 0; column < LogoColumns; column++)
            {
                // Each tile is 2 units larger than its cell and starts 1 unit before it, so
                // neighbours overlap and no seam shows between them.
                var tile = root.Add(new Image
                {
                    Place = Place.At(Anchor.BottomLeft, width + 2f, height + 2f, column * width - 1f, row * height - 1f),
                    Color = (row + column) % 2 == 0 ? Palette.Navy : Palette.DeepNavy,
                    Children = [new Icon(Sprites.Load(Ball, 256), width * 0.55f)],
                });
                // Placed by its bottom left corner but scaled about its middle, so a tile pops up
                // in the centre of its cell.
                tile.Origin = Anchor.Center;
                tiles.Add(tile);
            }
        }

        // A show takes 15 waits of 0.025 s and then 0.3 s for the last tile, 0.675 s in all.
        return root.Attach(new FaderLogosScaleAnimation(tiles)
        {
            ItemAppearTime = 0.3f,
            ItemHideTime = 0.25f,
            ItemAnimationDelay = 0.025f,
            ItemAnimationEase = Ease.OutBack,
        });
    }

    private static FaderUpToDownAnimation UpToDown()
    {
        Element Panel(string name) => new Image
        {
            Name = name,
            Color = Palette.Navy,
            Children =
            [
                Backdrop.Build(),
                new Image { Place = Place.Across(Anchor.Top, 18f), Color = Palette.Orange },
                new Image { Place = Place.Across(Anchor.Bottom, 18f), Color = Palette.Orange },
                LoadingMark(out _),
            ],
        };

        // The two must look alike, because the lower panel takes the upper one's place unseen at
        // the end of a show.
        var (up, down) = (Panel("Upper panel"), Panel("Lower panel"));
        var root = new Element("Up to down") { Children = [down, up] };
        return root.Attach(new FaderUpToDownAnimation(up, down)
        {
            AnimationTime = 0.8f,
            UpImageTargetY = Screen.Height + Gap.Huge,
            DownImageTargetY = -Screen.Height - Gap.Huge,
        });
    }
}
