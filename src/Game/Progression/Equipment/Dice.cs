namespace Zarvok2.Progression;

/// <summary>The one weighted die. Clear it, add the faces of a draw, and roll at once.</summary>
public static class Dice
{
    /// <summary>A face covers the draws from <paramref name="floor"/> up to, but not including, <paramref name="ceil"/>.</summary>
    public readonly record struct Face(int floor, int ceil, int choice);

    public static readonly List<Face> faces = [];

    public static int diceTotal { get; private set; }

    /// <summary>Where the next face begins.</summary>
    public static int newDiceFloor => diceTotal;

    public static void Add(int choice, int chance)
    {
        faces.Add(new Face(newDiceFloor, newDiceFloor + chance, choice));
        diceTotal += chance;
    }

    /// <summary>Draws a face's choice and empties the die. An empty die gives -1.</summary>
    public static int Roll()
    {
        if (diceTotal == 0)
            return -1;

        int draw = Rng.Range(0, diceTotal);
        foreach (var face in faces)
        {
            if (face.floor <= draw && draw < face.ceil)
            {
                Clear();
                return face.choice;
            }
        }
        return -1;
    }

    public static void Clear()
    {
        faces.Clear();
        diceTotal = 0;
    }
}
