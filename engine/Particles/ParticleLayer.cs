/*
 * Draws an emitter's particles afresh from the frame's time, with no simulation step in between.
 * Draw takes each of the emitter's Count places in turn, has BirthOf say when its latest particle
 * was born, and lets Particle.At work out the look at that age. Most of the result is gathered in
 * BentPicture's shared buffers and drawn in one call. The only state kept between frames is where
 * trailing particles were born, which Forget must drop before a new run.
 */
namespace Reefrise.Engine;

/// <summary>Draws one emitter of one effect, and remembers where its trailing particles were born.</summary>
internal sealed class ParticleLayer(Emitter emitter)
{
    private const float SteadyFadeSeconds = 0.25f;

    private (double Time, Matrix3x2 Place)[]? births;

    /// <summary>When the last particle is gone, in a run that is stopped at <paramref name="stopTime"/>.</summary>
    public double EndTime(double stopTime) => emitter.Emission switch
    {
        Emission.Burst => Math.Min(emitter.Delay.To, stopTime) + emitter.LongestLife,
        Emission.Stream => stopTime + emitter.LongestLife,
        _ => stopTime + SteadyFadeSeconds,
    };

    /// <summary>
    /// Birth times count from the start of a run, so a burst has the same ones in its next run and
    /// would match the old places.
    /// </summary>
    public void Forget() => births = null;

    public void Draw(Painter painter, in ParticleFrame frame, uint seed)
    {
        painter.Transform = frame.ToPixels;
        // One unit wide with the sprite's proportions, since the particle's own matrix brings in
        // its size.
        var shape = Rect.Around(Vector2.Zero, emitter.Sprite.Size / emitter.Sprite.Size.X);
        var resolution = painter.PixelsPerUnit * emitter.LargestSize / emitter.Sprite.Size.X;
        // One raster, sharp enough for the largest particle, serves all of them, so they can share
        // a draw call. It is looked up only once a particle is in view.
        Raster? raster = null;
        var isGathering = false;
        painter.Additive = emitter.Additive;
        for (var i = 0; i < emitter.Count; i++)
        {
            var (born, generation) = BirthOf(i, frame.Time);
            var isBorn = born >= frame.FirstBirth && born <= Math.Min(frame.Time, frame.StopTime);
            // Differs for each birth, so a place's next particle gets new random values: with a
            // Count of 4, place 1 in generation 2 is number 9.
            var number = (generation * emitter.Count) + i;
            if (!isBorn || Particle.At(emitter, number, seed, (float)(frame.Time - born)) is not { } particle)
            {
                continue;
            }

            var toPixels = emitter.Trails ? BirthPlace(i, born, frame) * frame.WorldToPixels : frame.ToPixels;
            painter.Transform = particle.Place * toPixels;
            if (painter.Sees(shape) && (raster ??= App.Art.Find(emitter.Sprite, resolution)) is { } picture)
            {
                var color = emitter.Colors[i % emitter.Colors.Length] * frame.Color;
                color = color.WithAlpha(color.A * particle.Opacity * Presence(frame));

                // Particles go out together, but for one that a colour brightens, which takes a filter of its own.
                if (color is { R: <= 1, G: <= 1, B: <= 1 })
                {
                    BentPicture.Gather(picture, Vector2.Zero, shape, painter.Transform, spine: null, color);
                    isGathering = true;
                    continue;
                }

                // Those gathered so far go first to keep the drawing order. This resets the
                // transform, which is why it is set again.
                DrawGathered(painter, picture, ref isGathering);
                painter.Transform = particle.Place * toPixels;
                painter.Draw(picture, Raster.WholeViewBox, shape, color);
            }
        }

        if (raster is not null)
        {
            // The buffers are static, so anything left in them would be drawn with the next
            // caller's texture.
            DrawGathered(painter, raster, ref isGathering);
        }
    }

    /// <summary>The gathered particles lie in pixels already.</summary>
    private static void DrawGathered(Painter painter, Raster raster, ref bool isGathering)
    {
        if (isGathering)
        {
            painter.Transform = Matrix3x2.Identity;
            BentPicture.DrawGathered(painter, raster.Texture, Color.White);
            isGathering = false;
        }
    }

    private float Presence(in ParticleFrame frame)
    {
        // Both ends of a steady run fade: 0.1 seconds after the start gives 0.4. A run that starts
        // full has its first birth at negative infinity and skips the fade in.
        var fromNearerEnd = Math.Min(frame.Time - frame.FirstBirth, EndTime(frame.StopTime) - frame.Time);
        return emitter.Emission == Emission.Steady ? (float)Math.Clamp(fromNearerEnd / SteadyFadeSeconds, 0, 1) : 1;
    }

    /// <summary>The latest birth in one of the emitter's places, and how many came before it there.</summary>
    private (double Time, long Generation) BirthOf(int index, double time)
    {
        if (emitter.Emission != Emission.Stream)
        {
            return (float.Lerp(emitter.Delay.From, emitter.Delay.To, Particle.Shuffled(index)), 0);
        }

        // Each place bears a particle once per longest life, so the one before is over by then.
        // With a Count of 4 and a longest life of 2, place 1 at time 5 has turn 0.25 and
        // generation 2, born at 4.5.
        var turn = (double)index / emitter.Count;
        var generation = (long)Math.Floor((time / emitter.LongestLife) - turn);
        return ((generation + turn) * emitter.LongestLife, generation);
    }

    private Matrix3x2 BirthPlace(int index, double born, in ParticleFrame frame)
    {
        // NaN equals nothing, so each place is filled in at its first use.
        births ??= [.. Enumerable.Repeat((double.NaN, Matrix3x2.Identity), emitter.Count)];
        if (births[index].Time != born)
        {
            // The birth fell between two frames, so the effect's place is taken back along its
            // velocity: 100 units a second and an age of 0.02 seconds make 2 units.
            var since = frame.Velocity * (float)(frame.Time - born);
            births[index] = (born, frame.World * Matrix3x2.CreateTranslation(-since));
        }

        return births[index].Place;
    }
}
