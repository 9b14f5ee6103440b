using System.Runtime.CompilerServices;

namespace Zephyrun.Desktop;

/// <summary>
/// Turns the smoothed coverage of a shape into each pixel's distance from the shape's edge, which can be scaled and
/// thresholded at any size. Partly covered pixels place the edge within themselves; every other pixel takes the nearest
/// of those places from its neighbours, in one sweep down the picture and one back up.
/// </summary>
public static class DistanceField
{
    /// <summary>The distance, in pixels, from the centre of each pixel to the edge: positive inside, negative outside.</summary>
    /// <param name="coverage">How much of each pixel the shape covers, from 0 to 255, row by row.</param>
    public static float[] Of(byte[] coverage, int width, int height)
    {
        var distances = new float[width * height];
        Of(coverage, width, height, distances, new Vector2[width * height]);
        return distances;
    }

    /// <summary>Fills <paramref name="distances"/> as the other form gives them, with room to work in for each pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Of(byte[] coverage, int width, int height, float[] distances, Vector2[] nearest)
    {
        var count = width * height;
        distances.AsSpan(0, count).Fill(float.PositiveInfinity);

        float At(int x, int y) => coverage[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)] / 255f;

        // An edge that runs between two pixels leaves neither of them partly covered.
        bool Meets(int x, int y, float share) =>
            At(x - 1, y) == share || At(x + 1, y) == share || At(x, y - 1) == share || At(x, y + 1) == share;

        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var share = At(x, y);
                if (share is 0 or 1 && !Meets(x, y, 1 - share)) continue;

                // The slope of the coverage points inwards, across the edge.
                var slope = new Vector2(
                    At(x + 1, y - 1) + 2 * At(x + 1, y) + At(x + 1, y + 1) - At(x - 1, y - 1) - 2 * At(x - 1, y) - At(x - 1, y + 1),
                    At(x - 1, y + 1) + 2 * At(x, y + 1) + At(x + 1, y + 1) - At(x - 1, y - 1) - 2 * At(x, y - 1) - At(x + 1, y - 1));
                var across = slope == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(slope);
                var place = new Vector2(x, y) + across * ToEdge(across, share);
                nearest[y * width + x] = place;
                distances[y * width + x] = Vector2.Distance(place, new Vector2(x, y));
            }
        }

        Sweep(nearest, distances, width, height, downwards: true);
        Sweep(nearest, distances, width, height, downwards: false);

        for (var i = 0; i < count; i++)
        {
            if (coverage[i] < 128) distances[i] = -distances[i];
        }
    }

    /// <summary>
    /// How far the edge lies from the centre of a pixel of which <paramref name="share"/> is covered, along the unit
    /// vector <paramref name="across"/> that crosses it inwards. A straight edge is assumed.
    /// </summary>
    static float ToEdge(Vector2 across, float share)
    {
        var (steep, flat) = (MathF.Abs(across.X), MathF.Abs(across.Y));
        if (steep < flat) (steep, flat) = (flat, steep);
        if (flat == 0) return 0.5f - share;

        // Near a corner of the pixel the covered part is a triangle; in between it is a band.
        var corner = 0.5f * flat / steep;
        if (share < corner) return 0.5f * (steep + flat) - MathF.Sqrt(2 * steep * flat * share);
        if (share > 1 - corner) return -0.5f * (steep + flat) + MathF.Sqrt(2 * steep * flat * (1 - share));
        return (0.5f - share) * steep;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Sweep(Vector2[] nearest, float[] distances, int width, int height, bool downwards)
    {
        var step = downwards ? 1 : -1;
        for (var y = downwards ? 0 : height - 1; y >= 0 && y < height; y += step)
        {
            for (var x = downwards ? 0 : width - 1; x >= 0 && x < width; x += step)
            {
                Offer(x, y, x - step, y);
                Offer(x, y, x - step, y - step);
                Offer(x, y, x, y - step);
                Offer(x, y, x + step, y - step);
            }

            for (var x = downwards ? width - 1 : 0; x >= 0 && x < width; x -= step) Offer(x, y, x + step, y);
        }

        void Offer(int x, int y, int fromX, int fromY)
        {
            if (fromX < 0 || fromX >= width || fromY < 0 || fromY >= height) return;
            var from = fromY * width + fromX;
            if (float.IsPositiveInfinity(distances[from])) return;

            var distance = Vector2.Distance(nearest[from], new Vector2(x, y));
            if (distance >= distances[y * width + x]) return;
            nearest[y * width + x] = nearest[from];
            distances[y * width + x] = distance;
        }
    }
}
