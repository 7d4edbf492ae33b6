/*
 * Sets shader properties on materials, to grey out images or to run sprite sheets. Apart from
 * SetNullMaterial, calls that take an image or a renderer go through Using, which keeps a material
 * that already has the needed shader and otherwise builds a fresh one, so the first such call may
 * replace the material. Calls that take a material write to it directly and do not check its
 * shader.
 */
namespace Orvane;

/// <summary>Greys out images and drives sprite-sheet animations, both through shader properties.</summary>
public static class ShaderHelp
{
    public const string GreyShader = "UI/ImageGreyShader";
    public const string SheetShader = "UI/SequenceFrameAnimation";

    private const string IsGray = "_IsGray";
    private const string Pause = "_Pause";
    private const string Stop = "_Stop";

    public static void SetSpriteGray(Image? image) => SetGrey(image, -1);

    /// <summary>
    /// Leaves the grey shader's material on the image and sets its flag to 1; SetNullMaterial takes
    /// the material off.
    /// </summary>
    public static void SetSpriteNormal(Image? image) => SetGrey(image, 1);

    public static void SetNullMaterial(Image? image)
    {
        if (image == null)
            Log.Error("图片丢失！");
        else
            image.Material = null;
    }

    /// <summary>
    /// If the sheet shader is missing, the image keeps its material and the values are still
    /// written to that; the renderer overload below writes nothing then.
    /// </summary>
    public static void PlayUIAnimation(Image image, float rowCount, float colCount, float speed) =>
        SetSheet(image.Material = AsSheet(image.Material) ?? image.Material, rowCount, colCount, speed);

    public static void PlayUIAnimation(SpriteRenderer spriteRenderer, float rowCount, float colCount, float speed) =>
        SetSheet(SheetOf(spriteRenderer), rowCount, colCount, speed);

    /// <summary>
    /// Uses one count for both directions, so 4 means a sheet of 4 by 4.
    /// </summary>
    public static void PlayUIAnimation(Material material, float rowCount, float speed) =>
        SetSheet(material, rowCount, rowCount, speed);

    public static void PauseUIAnimation(SpriteRenderer spriteRenderer) => SheetOf(spriteRenderer)?.SetFloat(Pause, 1);

    public static void PauseUIAnimation(Material material) => material.SetFloat(Pause, 1);

    public static void ResumeUIAnimation(SpriteRenderer spriteRenderer) => SheetOf(spriteRenderer)?.SetFloat(Pause, 0);

    public static void ResumeUIAnimation(Material material)
    {
        material.SetFloat(Stop, 0);
        material.SetFloat(Pause, 0);
    }

    public static void StopUIAnimation(SpriteRenderer spriteRenderer) => SheetOf(spriteRenderer)?.SetFloat(Stop, 1);

    public static void StopUIAnimation(Material material)
    {
        material.SetFloat(Pause, 1);
        material.SetFloat(Stop, 1);
    }

    private static void SetGrey(Image? image, int value)
    {
        if (image == null)
        {
            Log.Error("图片丢失！");
        }
        else if (Using(image.Material, GreyShader, "找不到置灰材质") is { } material)
        {
            // Assigned even when unchanged, because Using may have returned a new material that
            // the image does not hold yet.
            image.Material = material;
            material.SetInt(IsGray, value);
        }
    }

    private static void SetSheet(Material? material, float rows, float columns, float speed)
    {
        material?.SetFloat("_RowCount", rows);
        material?.SetFloat("_ColCount", columns);
        material?.SetFloat("_Speed", speed);
    }

    /// <summary>
    /// Puts the sheet material on the renderer as a side effect, so even a pause can swap the
    /// material.
    /// </summary>
    private static Material? SheetOf(SpriteRenderer renderer) =>
        AsSheet(renderer.Material) is { } sheet ? renderer.Material = sheet : null;

    private static Material? AsSheet(Material? current) => Using(current, SheetShader, "找不到UI动画材质");

    /// <summary>The material if it has the shader, or else a new one that does.</summary>
    private static Material? Using(Material? current, string shaderName, string complaint)
    {
        if (Shader.Find(shaderName) is { } shader)
            return current?.Shader?.Name == shader.Name ? current : new Material(shader);
        Log.Error(complaint);
        return null;
    }
}
