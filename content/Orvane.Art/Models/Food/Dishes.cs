namespace Orvane.Art;

public static class Dishes
{
    public static void Dish(this Model m, string key) => m.Ball(Paint.Bun, 0, 0.4, 0, 0.4);
}
