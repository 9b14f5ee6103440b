namespace Zephyrun.Desktop;

/// <summary>
/// Finds the raster of a sprite that suits the size at which it is shown. Each sprite has a standard scale that follows
/// the screen, and levels twice as fine and two, four and eight times as coarse, each painted when first wanted. A frame
/// paints small pictures itself for so long; the studio paints the rest, and the frame is drawn again once they are in.
/// </summary>
sealed class SpriteCache(Atlas atlas, Studio studio, PaintBudget budget)
{
    const int Finest = 0, Standard = 1, Coarsest = 4;
    const float DesignHeight = 1080;
    const float LargestSmallArea = 512 * 512;

    /// <summary>Only a raster that would be small even at this many times its size is painted on the game's own thread.</summary>
    const float Haste = 1.7f;

    // Filtering blurs a raster shown at its own size, and makes one that is far too big sparkle.
    const float Oversampling = 1 / 3f, MostShrinking = 2.4f, MostStretching = 1.2f;

    readonly Dictionary<Sprite, Level[]> sprites = [];
    readonly List<Level> awaited = [];
    float screenScale;

    /// <summary>The pictures that this frame asked for and that are still being painted.</summary>
    public int Lacking => awaited.Count;

    public void BeginFrame(Vector2 screenSize)
    {
        // In steps, so that dragging the window's edge does not paint everything again at every pixel.
        screenScale = MathF.Ceiling(screenSize.Y / DesignHeight * 6 - 0.01f) / 6;
        awaited.Clear();
    }

    /// <summary>Null when the sprite is blank or not painted yet, which <see cref="Lacking"/> counts.</summary>
    public AtlasRegion? Get(Sprite sprite, in Matrix3x2 matrix)
    {
        var (level, scale) = Find(sprite, matrix);
        if (IsStale(level, scale) && level.Order is null && !TryRestore(level, scale)) Paint(sprite, level, scale);
        if (level.Order is { IsCompleted: true } done) Keep(level, done.Result);
        if (level.Order is not { } order) return level.Region;

        if (awaited.Contains(level)) return null;
        studio.Hasten(order);
        awaited.Add(level);
        return null;
    }

    /// <summary>
    /// Has a picture that is out of sight painted by the studio, so that it is there when it comes into sight. The frame
    /// neither waits for it nor paints it itself.
    /// </summary>
    public void Prepare(Sprite sprite, in Matrix3x2 matrix)
    {
        var level = OrderUnlessPainted(sprite, matrix, isSoon: true);
        if (level.Order is { IsCompleted: true } done) Keep(level, done.Result);
    }

    /// <summary>
    /// Has a picture that a later scene or window will draw so painted ahead, after what frames want sooner, and kept while
    /// that scene is on the screen. Gives its order, if it has one.
    /// </summary>
    public Task? Foresee(string scene, Sprite sprite, Matrix3x2 matrix)
    {
        var level = OrderUnlessPainted(sprite, matrix, isSoon: false);
        level.Scene = scene;
        if (level.Region is { } region) region.Page.Scene = scene;
        return level.Order;
    }

    /// <summary>Waits for all the pictures that this frame lacks, and helps to paint them.</summary>
    public void AwaitLacking()
    {
        // A level that arrived while the frame was drawn may be kept already.
        foreach (var level in awaited)
        {
            if (level.Order is not { } order) continue;
            studio.Await(order);
            Keep(level, order.Result);
        }
        awaited.Clear();
    }

    (Level Level, float Scale) Find(Sprite sprite, in Matrix3x2 matrix)
    {
        if (!sprites.TryGetValue(sprite, out var levels)) sprites[sprite] = levels = [new(), new(), new(), new(), new()];
        var (index, scale) = Choose(sprite, matrix);
        return (levels[index], scale);
    }

    Level OrderUnlessPainted(Sprite sprite, in Matrix3x2 matrix, bool isSoon)
    {
        var (level, scale) = Find(sprite, matrix);
        if (IsStale(level, scale) && level.Order is null && !TryRestore(level, scale))
            (level.Scale, level.Order) = (scale, isSoon ? studio.Order(sprite, scale) : studio.OrderAhead(sprite, scale));
        return level;
    }

    /// <summary>A big picture whose page was given back is unpacked from its spare, rather than painted again.</summary>
    static bool TryRestore(Level level, float scale)
    {
        if (level.Spare is not { } spare || level.Scale != scale) return false;
        (level.Order, level.Spare) = (spare, null);
        return true;
    }

    static bool IsStale(Level level, float scale) => level.Scale != scale || level.Region is { Page.IsReleased: true };

    (int Level, float Scale) Choose(Sprite sprite, in Matrix3x2 matrix)
    {
        var isSmall = IsSmall(sprite, 1);
        var scale = (screenScale + (isSmall ? Oversampling : 0)) * sprite.Resolution;
        // The nine slices are stretched differently, and must still match.
        if (sprite.Slice != default) return (Standard, scale);

        float across = new Vector2(matrix.M11, matrix.M12).Length(), down = new Vector2(matrix.M21, matrix.M22).Length();
        if (isSmall && sprite.Resolution >= 1 && Math.Min(across, down) > scale * MostStretching) return (Finest, scale * 2);

        var level = Standard;
        for (; level < Coarsest && scale > Math.Max(across, down) * MostShrinking; level++) scale /= 2;
        return (level, scale);
    }

    // A rig's pieces have the frame of the whole creature, but only a little ink.
    static bool IsSmall(Sprite sprite, float scale) =>
        sprite.Frame.Size.X * sprite.Frame.Size.Y * scale * scale <= LargestSmallArea * (sprite.IsLoose ? 3 : 1);

    void Paint(Sprite sprite, Level level, float scale)
    {
        level.Scale = scale;
        var picture = studio.PictureOf(sprite);
        if (!(picture.IsParsed && !budget.IsSpent && IsSmall(sprite, scale * Haste)))
        {
            level.Order = studio.Order(sprite, scale);
            return;
        }

        using var spending = budget.Spend();
        Keep(level, picture.Paint(scale));
    }

    void Keep(Level level, Raster raster)
    {
        level.Order = null;
        if (raster.IsBlank)
        {
            (level.Region, level.Spare) = (null, null);
            return;
        }

        var unpacked = raster.Unpacked();
        level.Region = atlas.Add(unpacked, level.Scene);
        // Such a page is given back when it is idle, and a deflated copy spares painting the picture again.
        if (!Atlas.HasPageOfItsOwn(unpacked)) level.Spare = null;
        else level.Spare = raster.Packed is null ? studio.Pack(unpacked) : Task.FromResult(raster);
    }

    sealed class Level
    {
        /// <summary>The scene whose playbill lists this picture at this level, if any.</summary>
        public string? Scene;
        public float Scale;
        public AtlasRegion? Region;
        public Task<Raster>? Order;

        /// <summary>A big picture's raster, deflated, for when its page has been given back.</summary>
        public Task<Raster>? Spare;
    }
}
