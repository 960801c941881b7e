/*
 * Names the shared paints once, for the model classes to read through using static. A paint is
 * written as a hexadecimal colour that converts to Paint, and some are then made shining or
 * glowing. Variants such as Timber.Shining or Iron.Darker(0.45f) are derived where they are used,
 * so a colour changed here changes them too.
 */
namespace Zarvok2.Content;

/// <summary>The paints that figures and buildings share. Royal blue belongs to the player's side alone.</summary>
public static class Palette
{
    public static readonly Paint RoyalBlue = 0x2F6FD0;
    public static readonly Paint Navy = 0x23458F;
    /// <summary>
    /// The cast comes first because Shining belongs to Paint, and a bare number has no such member.
    /// </summary>
    public static readonly Paint Steel = ((Paint)0xC9D3DF).Shining;
    public static readonly Paint Iron = 0x5C6478;
    public static readonly Paint Gold = ((Paint)0xF2B632).Shining;
    public static readonly Paint Bronze = 0xC47F3A;
    public static readonly Paint Rust = 0xA2562E;

    public static readonly Paint Flesh = ((Paint)0xFFC69B).Shining;
    public static readonly Paint Ivory = 0xF3E9CE;
    public static readonly Paint Linen = 0xF7F1E1;
    public static readonly Paint Leather = 0x8A522C;
    public static readonly Paint DarkLeather = 0x52301F;
    /// <summary>
    /// Stands for darkness as well as for pupils: eye sockets, the slit of the great helm and the
    /// mouth of a gun barrel use it.
    /// </summary>
    public static readonly Paint Ink = 0x261A2E;
    public static readonly Paint Crimson = 0xC8362F;
    public static readonly Paint Maw = 0x641A2C;

    public static readonly Paint Timber = 0xC88C4A;
    public static readonly Paint DarkTimber = 0x7A4A28;
    public static readonly Paint Straw = 0xE8B84A;
    public static readonly Paint Limestone = 0xF2E3C4;
    public static readonly Paint Granite = 0x9C9498;
    public static readonly Paint Brick = 0xCB6840;
    public static readonly Paint Leaf = 0x5BAF3A;

    public static readonly Paint Ember = ((Paint)0xFF7A1F).Glowing;
    public static readonly Paint Candlelight = ((Paint)0xFFD766).Glowing;
    public static readonly Paint Frost = ((Paint)0x9BE8FF).Glowing;
    public static readonly Paint Venom = ((Paint)0x9BF03A).Glowing;
    public static readonly Paint Witchfire = ((Paint)0x4DF5D2).Glowing;

    /// <summary>The dyes that a monster's level sets: its body, its second colour, and whatever glows.</summary>
    public static readonly Paint Hide = Paint.Hide;
    /// <summary>
    /// Like Hide, Trim and Aura are taken from Paint and not given a colour here, because a
    /// monster's level sets them.
    /// </summary>
    public static readonly Paint Trim = Paint.Trim;
    public static readonly Paint Aura = Paint.Aura;
}
