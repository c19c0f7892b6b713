namespace Glamora.Game.Outfits.Themes;

/// <summary>A group of themes. The values are saved, and the names appear in remote texts.</summary>
public enum Category
{
    None = 0,
    Sport = 1,
    Fantastic = 2,
    Traditional = 3,
    Casual = 4,
    Toy = 5,
    Story = 6,
    Animal = 7,
    Legendary = 8,
    Riddle = 9,
    Popular = 10,
    FreeStyle = 11,
}
