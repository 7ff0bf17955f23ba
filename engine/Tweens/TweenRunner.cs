/*
 * Holds the tweens in start order and advances them in three passes: due ones begin, begun ones
 * write, and those no longer running are removed. Kill only marks tweens, which leaves the list
 * intact for a pass that is under way. A tween added by a callback during a pass lies beyond the
 * count taken at the start and waits for the next call.
 */
namespace Reefrise.Engine;

/// <summary>Advances all tweens, in the order in which they were started.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public bool IsAnyWatched => tweens.Exists(static tween => tween.IsWatched);

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(object target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    public void Advance()
    {
        var clock = App.Clock;
        var count = tweens.Count;

        // New tweens read their start values before an older one can write over them.
        for (var i = 0; i < count; i++)
        {
            if (tweens[i].IsDueToBegin(clock))
            {
                // This comes before Begin, so the tween does not count as begun and cannot silence
                // itself.
                SilenceRivals(tweens[i]);
                tweens[i].Begin();
            }
        }

        for (var i = 0; i < count; i++)
        {
            if (tweens[i] is { HasBegun: true, IsRunning: true })
            {
                Faults.Guard(static tween => tween.Advance(App.Clock), tweens[i]);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private void SilenceRivals(Tween later)
    {
        foreach (var earlier in tweens)
        {
            // An earlier X is covered by a later Position, as 1 & ~3 is 0. An earlier Position is
            // not covered by a later X, as 3 & ~1 leaves 2, the Y part.
            var isCovered = earlier.Channel != TweenChannel.None && (earlier.Channel & ~later.Channel) == 0;
            if (earlier.Target == later.Target && earlier.HasBegun && isCovered)
            {
                earlier.Silence();
            }
        }
    }
}
