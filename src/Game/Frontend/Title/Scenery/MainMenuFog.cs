/*
 * Moves one bank of fog along x each frame until it passes STAGE_BOUND, then puts it back at the
 * left. DrawLooks picks speed, size, opacity and sprite, both at the start and on each return.
 */
namespace Zarvok2.Frontend;

/// <summary>A bank of fog that drifts to the right, and comes back at the left in a new shape.</summary>
public sealed class MainMenuFog : Component
{
    private const int MostTilt = 45;

    public float FOG_MIN_SPEED,
        FOG_MAX_SPEED,
        FOG_MIN_SIZE,
        FOG_MAX_SIZE,
        STAGE_BOUND;
    public SpriteBase fogSprite = null!;

    private float FOG_SPEED;
    private float defaultY;

    public void Respawn()
    {
        DrawLooks();
        Owner.LocalPosition = new(Rng.Range(-10f, -8f), defaultY, 0);
        // The upper bound of a whole-number range is left out, hence the + 1 that lets 45 be
        // drawn.
        Owner.LocalEulerAngles = new(0, 0, Rng.Range(-MostTilt, MostTilt + 1));
    }

    protected override void OnStart()
    {
        // Respawn sets a whole new position, so the height must be remembered from the scene.
        defaultY = Owner.LocalPosition.Y;
        DrawLooks();
    }

    protected override void OnUpdate()
    {
        Owner.LocalPosition += new Vector3(Rng.Range(1f, 3f) * FOG_SPEED * Clock.SmoothDelta, 0, 0);
        if (Owner.LocalPosition.X > STAGE_BOUND)
            Respawn();
    }

    private void DrawLooks()
    {
        FOG_SPEED = Rng.Range(FOG_MIN_SPEED, FOG_MAX_SPEED);
        Owner.LocalScale = new(new Vector2(Rng.Range(FOG_MIN_SIZE, FOG_MAX_SIZE)), 0);
        fogSprite.Color = Color.White.WithAlpha(Rng.Range(0.4f, 1f));
        fogSprite.SetSprite(Rng.Range(0, 2) == 0 ? "fog-1" : "fog-2");
    }
}
