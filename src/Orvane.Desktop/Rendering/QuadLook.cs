/*
 * Works out a quad's texture scale, offset and effect bytes from its material's shader name and
 * properties. For a sheet this also moves the animation on, with its position kept in the
 * material's Playback.
 */
namespace Orvane.Desktop;

/// <summary>What a material does to a quad, in a form that needs no change of shader.</summary>
/// <param name="Effect">Greyness in the lowest byte, whiteness in the next.</param>
internal readonly record struct QuadLook(Vector2 UvScale, Vector2 UvOffset, uint Effect)
{
    public static QuadLook Plain => new(Vector2.One, Vector2.Zero, 0);

    public static QuadLook Of(Material material)
    {
        bool isGrey = material.ShaderName == ShaderNames.Grey && material.GetFloat("_IsGray") < 0f;
        var look = Plain with { Effect = new Color(isGrey ? 1f : 0f, material.GetFloat("_MengBai"), 0f).Packed };
        return material.ShaderName switch
        {
            ShaderNames.Sheet => look.AtFrameOf(material),
            ShaderNames.Sweep => look with { UvOffset = new Vector2(material.GetFloat("_MainTexOffset"), 0f) },
            _ => look,
        };
    }

    private QuadLook AtFrameOf(Material sheet)
    {
        var (frames, lastTime) = sheet.Playback;
        // Frames advance by the time since the last call, so a second call at the same clock time
        // adds nothing.
        if (sheet.GetFloat("_Pause") == 0f)
            frames += (Time.Elapsed - lastTime) * sheet.GetFloat("_Speed");
        int columns = Math.Max(1, sheet.GetInt("_ColCount")),
            rows = Math.Max(1, sheet.GetInt("_RowCount"));
        frames = sheet.GetFloat("_Stop") == 0f ? frames % (columns * rows) : 0f;
        // The time is stored even while paused, so resuming does not leap ahead.
        sheet.Playback = (frames, Time.Elapsed);

        var cell = Vector2.One / new Vector2(columns, rows);
        // With 4 columns and 2 rows, 13.5 frames wrap to 5.5: column 1, row 1, offset (0.25, 0.5).
        return this with
        {
            UvScale = cell,
            UvOffset = cell * new Vector2((int)frames % columns, (int)frames / columns),
        };
    }
}
