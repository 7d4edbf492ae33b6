namespace Orvane;

/// <summary>For lists of pictures of which one is shown at a time.</summary>
internal static class PictureLists
{
    /// <summary>An index outside the list hides them all.</summary>
    public static void ShowOnlyAt(this List<SceneObject> pictures, int index)
    {
        for (int i = 0; i < pictures.Count; i++)
            pictures[i].SetActive(i == index);
    }

    public static void ShowOneAtRandom(this List<SceneObject> pictures) =>
        pictures.ShowOnlyAt(Rng.Range(0, pictures.Count));
}
