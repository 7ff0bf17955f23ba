using SkiaSharp;

namespace Reefrise.Engine;

/// <summary>Keeps the filters that tint and wash pictures, so that a frame makes none.</summary>
internal sealed class ColorFilters : IDisposable
{
    private const int Capacity = 1024;

    // A colour that fades passes through this many filters at most, and the eye cannot tell the steps.
    private const float Steps = 48;

    private readonly Dictionary<(Color Tint, Color Wash), SKColorFilter> filters = [];

    /// <summary>Null when the picture is to stay as it is. The tint's opacity is not part of the filter.</summary>
    public SKColorFilter? For(Color tint, Color wash)
    {
        if (tint is { R: 1, G: 1, B: 1 } && wash.A <= 0)
        {
            return null;
        }

        var key = (Tint: Rounded(tint.WithAlpha(1)), Wash: Rounded(wash));
        if (!filters.TryGetValue(key, out var filter))
        {
            if (filters.Count >= Capacity)
            {
                Dispose();
            }

            filters[key] = filter = Create(key.Tint, key.Wash);
        }

        return filter;
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }

    private static Color Rounded(Color color) => new(Rounded(color.R), Rounded(color.G), Rounded(color.B), Rounded(color.A));

    private static float Rounded(float channel) => MathF.Round(channel * Steps) / Steps;

    private static SKColorFilter Create(Color tint, Color wash)
    {
        // Only a matrix can brighten.
        if (wash.A <= 0 && tint is { R: <= 1, G: <= 1, B: <= 1 })
        {
            return SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        }

        var kept = 1 - wash.A;
        var laid = wash * tint;
        return SKColorFilter.CreateColorMatrix(
        [
            tint.R * kept, 0, 0, 0, laid.R * wash.A,
            0, tint.G * kept, 0, 0, laid.G * wash.A,
            0, 0, tint.B * kept, 0, laid.B * wash.A,
            0, 0, 0, 1, 0,
        ]);
    }
}
