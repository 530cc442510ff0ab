/// <summary>Scraps of coloured paper that are thrown across the screen and flutter down. It fills its parent.</summary>
public sealed class Confetti : Element
{
    private const int Capacity = 140;
    private const float Gravity = 1100f;

    /// <summary>Per second. With the gravity it sets the speed at which paper falls.</summary>
    private const float Drag = 2.4f;

    private const float FadeSeconds = 0.5f;

    private static readonly Color[] Colors = [Palette.Gold, Palette.Orange, Palette.Sky, Palette.Green, Palette.Red, Palette.Text];

    private readonly Scrap[] _scraps = [.. Enumerable.Range(0, Capacity).Select(_ => new Scrap())];

    // Its own numbers, so that a celebration leaves the game's untouched.
    private readonly Random _random = new(Capacity);
    private int _next;

    public Confetti()
    {
        Children = _scraps;
        Attach(new Flight(_scraps));
    }

    /// <summary>Throws a handful from each side of the screen towards the middle.</summary>
    public void Shower()
    {
        Throw(Screen.Area.At(new(0f, 0.35f)), new(900f, 2300f), scatter: 950f, count: 44, seconds: 3.2f);
        Throw(Screen.Area.At(new(1f, 0.35f)), new(-900f, 2300f), scatter: 950f, count: 44, seconds: 3.2f);
    }

    /// <summary>A small puff of gold around a point of the screen.</summary>
    public void Puff(Vector2 point) => Throw(point, new(0f, 200f), scatter: 1000f, count: 16, seconds: 0.9f, Palette.Gold);

    public void Clear()
    {
        foreach (var scrap in _scraps)
            scrap.Active = false;
    }

    private void Throw(Vector2 from, Vector2 velocity, float scatter, int count, float seconds, Color? color = null)
    {
        for (var i = 0; i < count; i++)
        {
            var scrap = _scraps[_next++ % Capacity];
            var (sin, cos) = MathF.SinCos(Between(0f, MathF.Tau));
            scrap.Active = true;
            scrap.Color = color ?? Colors[_random.Next(Colors.Length)];
            scrap.Place = Place.At(Anchor.BottomLeft, Between(20f, 34f), Between(12f, 20f), from.X, from.Y);
            scrap.Velocity = velocity + new Vector2(cos, sin) * scatter * MathF.Sqrt(Between(0.1f, 1f));
            scrap.Spin = Between(-420f, 420f);
            scrap.Flutter = Between(6f, 13f);
            scrap.SecondsLeft = seconds * Between(0.75f, 1f);
        }
    }

    private float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    private sealed class Scrap : Image
    {
        public Scrap() => Active = false;

        public Vector2 Velocity { get; set; }

        /// <summary>Degrees a second.</summary>
        public float Spin { get; set; }

        /// <summary>How fast it turns over, in radians a second.</summary>
        public float Flutter { get; set; }

        public float SecondsLeft { get; set; }

        public void Fly(float delta)
        {
            SecondsLeft -= delta;
            Velocity = (Velocity - Vector2.UnitY * Gravity * delta) * MathF.Exp(-Drag * delta);
            Offset += Velocity * delta;
            LocalAngles = new(0f, 0f, SecondsLeft * Spin);
            LocalScale = new(1f, 0.2f + 0.8f * MathF.Abs(MathF.Sin(SecondsLeft * Flutter)), 1f);
            Alpha = Maths.Clamp01(SecondsLeft / FadeSeconds);
            Active = SecondsLeft > 0f;
        }
    }

    private sealed class Flight(Scrap[] scraps) : Component
    {
        protected override void OnUpdate()
        {
            foreach (var scrap in scraps)
            {
                if (scrap.Active)
                    scrap.Fly(Time.Delta);
            }
        }
    }
}
