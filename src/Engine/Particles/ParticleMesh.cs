/*
 * Works out an emitter's particles afresh from the clock: none is stored, and each follows from a
 * seed, its number and its age. Begin must come first, since it empties the mesh and sets the eye,
 * camera axes and scale that later steps read. AddLayer then adds quads, layer after layer, to the
 * same mesh. AddWaves picks the waves that may still live, and AddParticle launches, sizes, turns
 * and colours one particle. One set of dice passes by reference through those steps, so a changed
 * order of rolls changes how particles look.
 */
namespace Zarvok2.Engine;

/// <summary>Works out an emitter's living particles and lays them out as quads in the world, for one camera.</summary>
internal sealed class ParticleMesh(SceneObject emitter, PoseHistory history)
{
    private const float GoldenTurn = 0.618034f;

    /// <summary>Keeps a particle that lies on the ground from flickering through it.</summary>
    private const float GroundLift = 0.06f;

    /// <summary>
    /// Null for an orthographic camera, which makes DrawNearer leave particles where they are.
    /// </summary>
    private Vector3? eye;
    private Vector3 cameraRight,
        cameraUp;
    private float scale;

    public Mesh Mesh { get; } = new();

    public void Begin(Camera camera)
    {
        Mesh.Clear();
        eye = camera.Orthographic ? null : camera.Owner.Position;
        cameraRight = camera.Owner.Rotation * Vector3.UnitX;
        cameraUp = camera.Owner.Rotation * Vector3.UnitY;
        scale = emitter.LocalToWorld.RoundScale();
    }

    public void AddLayer(ParticleLayer layer, ParticleBirths births, float now, uint seed)
    {
        AddWaves(layer, births.Bursts, now, seed);
        // Both sets count their particles from wave 0, so the flipped seed keeps a stream particle
        // from copying the burst particle of the same number.
        AddWaves(layer, births.Stream, now, ~seed);
    }

    private void AddWaves(ParticleLayer layer, ParticleBirths.Waves waves, float now, uint seed)
    {
        if (waves.Size == 0)
            return;
        float firstTurn = new ParticleDice(seed).Roll();
        // Waves older than the longest life are skipped: at time 10 with a longest life of 2, the
        // search starts at 8. The loop stops at the first unborn wave, so birth times must not
        // fall as wave numbers rise.
        for (int wave = waves.FirstFrom(now - layer.Life.Max); ; wave++)
        {
            float born = waves.TimeOf(wave);
            if (born > now || born >= waves.End)
                return;
            // A particle left behind keeps the pose of its birth; the others, or all while the
            // history is empty, move with the emitter.
            var origin =
                layer.LeftBehind && history.Count > 0
                    ? history.At(born)
                    : new PoseHistory.Pose(born, emitter.Position, emitter.Rotation);

            // Golden-ratio steps round the compass leave no gaps or clumps, however few the particles.
            for (int number = wave * waves.Size; number < (wave + 1) * waves.Size; number++)
            {
                // Seeding by number gives a particle the same rolls in each frame, without which
                // it would jump about.
                var dice = new ParticleDice(ParticleDice.Mix(seed, (uint)number));
                AddParticle(layer, origin, now - born, (firstTurn + number * GoldenTurn) % 1, ref dice);
            }
        }
    }

    private void AddParticle(
        ParticleLayer layer,
        in PoseHistory.Pose origin,
        float age,
        float turn,
        ref ParticleDice dice
    )
    {
        float progress = age / dice.Roll(layer.Life);
        if (progress >= 1)
            return;

        var (offset, velocity) = Launch(layer, age, turn, ref dice);
        // Only the launch turns with the emitter. Drift and gravity are added afterwards, so they
        // keep to the world's axes.
        if (layer.Aimed)
            (offset, velocity) = (origin.Rotation * offset, origin.Rotation * velocity);
        // The speed gained by falling; half of it times the age is the drop. Gravity 10 at age 1
        // gives speed 10 and a drop of 5.
        var fall = Vector3.Up * (-layer.Gravity * age);
        offset += (layer.Drift + fall / 2) * age;
        velocity += layer.Drift + fall;

        // Growing particles swell early and shrinking ones wait: halfway through life the change
        // is 0.875 for growth and 0.25 for shrinkage.
        float change = layer.Growth > 1 ? 1 - MathF.Pow(1 - progress, 3) : progress * progress;
        float halfSize = dice.Roll(layer.Size) * float.Lerp(1, layer.Growth, change) * scale / 2;
        var (right, up) = Axes(layer, velocity, age, ref dice);
        var centre = origin.Position + offset * scale;
        if (layer.Facing == ParticleFacing.Ground)
            centre.Y += GroundLift;
        else
            DrawNearer(ref centre, ref halfSize);
        AddQuad(layer, centre, right * halfSize, up * (halfSize * layer.Stretch), ColorAt(layer, progress, ref dice));
    }

    /// <summary>Slides a particle towards the eye without changing how it looks, so that the ground does not slice it.</summary>
    private void DrawNearer(ref Vector3 centre, ref float halfSize)
    {
        if (eye is not { } from)
            return;
        // Size shrinks with distance, so the angle seen stays the same: half size 1 at distance 10
        // becomes 0.9 at 9. The floor of four half sizes keeps the share at 0.75 or more, short of
        // the eye, and the epsilon prevents 0 / 0.
        var share = 1 - halfSize / MathF.Max(Vector3.Distance(from, centre), 4 * halfSize + float.Epsilon);
        (centre, halfSize) = (Vector3.Lerp(from, centre, share), halfSize * share);
    }

    /// <summary>Where the launch alone has taken a particle, and how fast it is going.</summary>
    private static (Vector3 Offset, Vector3 Velocity) Launch(
        ParticleLayer layer,
        float age,
        float turn,
        ref ParticleDice dice
    )
    {
        var axis = layer.Direction.Normalized;
        // The helper axis must not run nearly parallel to the direction, or the cross product
        // would shrink towards zero.
        var across = Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Normalized;
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau + float.DegreesToRadians(layer.Swirl * age));
        // Blending cosines instead of angles keeps headings from crowding round the axis. For a
        // spread of 0 to 60, a roll of 0.5 gives 0.75, about 41 degrees.
        float along = float.Lerp(float.CosPi(layer.Spread.Min / 180), float.CosPi(layer.Spread.Max / 180), dice.Roll());
        var heading =
            axis * along
            + (across * cos + Vector3.Cross(axis, across) * sin) * MathF.Sqrt(MathF.Max(0, 1 - along * along));

        float speed = dice.Roll(layer.Speed);
        float speedLeft = MathF.Exp(-layer.Drag * age);
        // Drag makes speed decay exponentially, and this is its integral; zero drag would divide
        // by zero, so it takes plain speed times age. Speed 4 with drag 1 covers about 2.53 in the
        // first second.
        float distance = dice.Roll(layer.Radius) + speed * (layer.Drag > 0 ? (1 - speedLeft) / layer.Drag : age);
        var scatter = layer.Area / 2 * new Vector3(dice.RollSigned(), dice.RollSigned(), dice.RollSigned());
        return (layer.Offset + scatter + heading * distance, heading * (speed * speedLeft));
    }

    private (Vector3 Right, Vector3 Up) Axes(ParticleLayer layer, Vector3 velocity, float age, ref ParticleDice dice)
    {
        // For Motion, the angle turns the quad's up axis along the velocity as the camera sees it:
        // movement to the camera's right gives -90 degrees.
        float angle = layer.Facing switch
        {
            ParticleFacing.Upright => 0,
            ParticleFacing.Motion => MathF.Atan2(-Vector3.Dot(velocity, cameraRight), Vector3.Dot(velocity, cameraUp)),
            _ => dice.Roll() * MathF.Tau,
        };
        var (sin, cos) = MathF.SinCos(angle + float.DegreesToRadians(layer.Spin * dice.RollSigned() * age));
        var (right, up) =
            layer.Facing == ParticleFacing.Ground ? (Vector3.UnitX, Vector3.UnitZ) : (cameraRight, cameraUp);
        return (right * cos + up * sin, up * cos - right * sin);
    }

    private static Color ColorAt(ParticleLayer layer, float progress, ref ParticleDice dice)
    {
        var color = Color.Lerp(layer.Color, layer.OtherColor ?? layer.Color, dice.Roll());
        color = Color.Lerp(color, layer.EndColor ?? color, progress);
        // A fade length of zero fails the comparison and so is never divided by. With FadeIn 0.2,
        // progress 0.05 gives a quarter of the alpha.
        float fadeIn = progress < layer.FadeIn ? progress / layer.FadeIn : 1;
        float fadeOut = 1 - progress < layer.FadeOut ? (1 - progress) / layer.FadeOut : 1;
        return color.WithAlpha(color.A * fadeIn * fadeOut);
    }

    /// <summary>
    /// Corners run clockwise from the top left. The top ones take min.Y because the sheet's
    /// vertical coordinate grows downwards.
    /// </summary>
    private void AddQuad(ParticleLayer layer, Vector3 centre, Vector3 right, Vector3 up, Color32 color)
    {
        var (min, max) = ParticlePictures.CellOf(layer.Shape);
        Mesh.AddQuad(
            new Vertex(centre - right + up, color, min, glow: layer.Glow),
            new Vertex(centre + right + up, color, new Vector2(max.X, min.Y), glow: layer.Glow),
            new Vertex(centre + right - up, color, max, glow: layer.Glow),
            new Vertex(centre - right - up, color, new Vector2(min.X, max.Y), glow: layer.Glow)
        );
    }
}
