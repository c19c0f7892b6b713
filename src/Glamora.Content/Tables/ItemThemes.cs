/*
 * Holds the hand-written row for each theme that has clothes, which other tables turn into items
 * and scores. ScoreSheetTable.Build walks All in order and asks each row for ItemAt(1) to
 * ItemAt(5), so the row order here becomes the order of the score sheet. The prefix must match the
 * Item names letter for letter, "Scotish" included, because Enum.Parse throws on a name it does
 * not find. Each row has eight scores with a single 10, in the column of its own category; the
 * sheet keeps that 10 as it is and clamps shifted values to 1 to 8.
 */
namespace Glamora.Content.Tables;

/// <summary>The forty themes that have items, in the order of the score sheet.</summary>
internal static class ItemThemes
{
    /// <summary>
    /// Rows that use this point pair it with the Full pose, from SuperGirl's row to Deadpool's.
    /// When an accessory moves to or from the back, its pose argument has to be chosen again too,
    /// since nothing derives one from the other.
    /// </summary>
    private const AccessorySlotType Back = AccessorySlotType.Back;
    /// <summary>
    /// Listed alone or together with Right: Boxer and Mexican name both hands, so their single
    /// accessory item has two attach points. Wednesday spells out the same enum value in full, and
    /// is the one left-hand row with a mannequin of its own.
    /// </summary>
    private const AccessorySlotType Left = AccessorySlotType.LeftHand;
    /// <summary>
    /// Goes with either of two poses, so the hand alone does not settle the mannequin: Basketball,
    /// Witch, Japanese and Cookie use Holding, while Tennis, Harley and HarryPotter use Raising.
    /// </summary>
    private const AccessorySlotType Right = AccessorySlotType.RightHand;
    /// <summary>
    /// The pose for accessories carried in the left hand, the right hand or both, and also for
    /// Office, whose accessory sits on the lower left arm.
    /// </summary>
    private const MannequinType Holding = MannequinType.FullBodyHoldingItem;
    /// <summary>
    /// Used by three right-hand accessories and by SpiderGirl, whose accessory goes on both lower
    /// arms. Her row therefore needs two attach points but still one pose.
    /// </summary>
    private const MannequinType Raising = MannequinType.FullBodyRaisingOneArm;
    /// <summary>
    /// The pose for accessories on the back, the hips or the upper arms; in this table none of its
    /// rows has an accessory in the hand.
    /// </summary>
    private const MannequinType Full = MannequinType.FullBody;
    /// <summary>
    /// The pose for accessories at the waist or the neck: BatGirl and Scotish for the first,
    /// Indian, Elephant and Lyrava for the second. Glasses use MannequinType.Head instead, written
    /// out in the Beach and Minion rows.
    /// </summary>
    private const MannequinType Stick = MannequinType.UpperBodyOnAStick;

    // Columns: Sport, Fantastic, Traditional, Casual, Toy, Animal, Legendary, Popular.
    public static IReadOnlyList<ItemTheme> All { get; } =
    [
        new("Basketball", Subcategory.Basketball, Category.Sport, [Right], Holding, [10, 4, 2, 6, 4, 3, 3, 3]),
        new("Football", Subcategory.Soccer, Category.Sport, [Left], Holding, [10, 3, 2, 6, 4, 3, 3, 4]),
        new("Tennis", Subcategory.Tennis, Category.Sport, [Right], Raising, [10, 3, 3, 6, 4, 2, 3, 4]) { Skirt = true, Hat = false },
        new("AmericanF", Subcategory.AmericanFootball, Category.Sport, [Left], Holding, [10, 5, 2, 4, 4, 3, 4, 4]),
        new("Boxer", Subcategory.Boxer, Category.Sport, [Left, Right], Holding, [10, 5, 2, 3, 3, 3, 4, 4]) { Hat = false },
        new("SpiderGirl", Subcategory.SpiderGirl, Category.Fantastic, [AccessorySlotType.LowerArmLeft, AccessorySlotType.LowerArmRight], Raising, [5, 10, 1, 2, 5, 3, 4, 7]) { Hair = false },
        new("BatGirl", Subcategory.BatGirl, Category.Fantastic, [AccessorySlotType.Waist], Stick, [4, 10, 1, 2, 5, 4, 5, 7]),
        new("SuperGirl", Subcategory.SuperGirl, Category.Fantastic, [Back], Full, [4, 10, 1, 2, 5, 2, 5, 7]) { Skirt = true, Hat = false },
        new("Harley", Subcategory.Clown, Category.Fantastic, [Right], Raising, [3, 10, 1, 3, 5, 2, 6, 7]),
        new("Witch", Subcategory.Witch, Category.Fantastic, [Right], Holding, [3, 10, 2, 4, 4, 3, 4, 5]) { Skirt = true },
        new("Christmas", Subcategory.Christmas, Category.Fantastic, [Back], Full, [2, 10, 5, 4, 6, 3, 4, 5]) { Skirt = true },
        new("Japanese", Subcategory.JapaneseOutfit, Category.Traditional, [Right], Holding, [2, 4, 10, 3, 3, 2, 4, 4]) { Skirt = true, Hat = false },
        new("Scotish", Subcategory.ScottishOutfit, Category.Traditional, [AccessorySlotType.Waist], Stick, [3, 3, 10, 4, 3, 2, 3, 3]) { Skirt = true },
        new("Mexican", Subcategory.MexicoOutfit, Category.Traditional, [Left, Right], Holding, [2, 4, 10, 4, 4, 2, 5, 3]) { Skirt = true },
        new("Indian", Subcategory.IndianOutfit, Category.Traditional, [AccessorySlotType.Neck], Stick, [2, 5, 10, 3, 3, 2, 4, 4]) { Hat = false },
        new("Wednesday", Subcategory.Wednesday, Category.Fantastic, [AccessorySlotType.LeftHand], MannequinType.WednesdayAccessoryMannequin, [1, 10, 4, 4, 3, 2, 6, 7]) { Skirt = true, Hat = false },
        new("Office", Subcategory.Office, Category.Casual, [AccessorySlotType.LowerArmLeft], Holding, [2, 2, 3, 10, 3, 1, 2, 4]) { Hat = false },
        new("School", Subcategory.School, Category.Casual, [Back], Full, [4, 2, 3, 10, 4, 1, 2, 5]) { Skirt = true, Hat = false },
        new("Sleep", Subcategory.Sleep, Category.Casual, [Left], Holding, [3, 3, 2, 10, 6, 4, 2, 3]),
        new("Beach", Subcategory.Beach, Category.Casual, [AccessorySlotType.Glasses], MannequinType.Head, [6, 2, 2, 10, 4, 2, 2, 4]),
        new("Jesse", Subcategory.Jesse, Category.Toy, [AccessorySlotType.Hips], Full, [3, 5, 5, 4, 10, 3, 3, 6]),
        new("Barbe", Subcategory.Barbe, Category.Toy, [Left], Holding, [3, 5, 2, 6, 10, 2, 3, 7]) { Skirt = true, Hat = false },
        new("Minion", Subcategory.Minion, Category.Toy, [AccessorySlotType.Glasses], MannequinType.Head, [3, 5, 1, 4, 10, 3, 3, 7]),
        new("Boo", Subcategory.Boo, Category.Toy, [Left], Holding, [2, 5, 2, 5, 10, 4, 4, 6]),
        new("Cat", Subcategory.Cat, Category.Animal, [AccessorySlotType.Hips], Full, [2, 5, 2, 4, 6, 10, 5, 5]),
        new("Dog", Subcategory.Dog, Category.Animal, [AccessorySlotType.Hips], Full, [3, 4, 3, 2, 4, 10, 4, 3]),
        new("Elephant", Subcategory.Elephant, Category.Animal, [AccessorySlotType.Neck], Stick, [2, 4, 4, 3, 6, 10, 3, 4]),
        new("Bee", Subcategory.Bee, Category.Animal, [Back], Full, [3, 5, 2, 3, 6, 10, 4, 5]) { Skirt = true },
        new("Monkey", Subcategory.Monkey, Category.Animal, [AccessorySlotType.Hips], Full, [3, 4, 2, 3, 6, 10, 3, 4]),
        new("HarryPotter", Subcategory.HarryPotter, Category.Popular, [Right], Raising, [3, 7, 3, 3, 4, 3, 5, 10]) { Hat = false },
        new("Mummy", Subcategory.Mummy, Category.Legendary, [AccessorySlotType.UpperArmLeft, AccessorySlotType.UpperArmRight], Full, [1, 6, 4, 1, 3, 2, 10, 4]),
        new("Halloween", Subcategory.Halloween, Category.Legendary, [Left], Holding, [1, 7, 2, 2, 4, 4, 10, 5]),
        new("Zombie", Subcategory.Zombie, Category.Legendary, [Left], Holding, [2, 6, 1, 2, 3, 2, 10, 5]) { Hat = false },
        new("Angel", Subcategory.Angel, Category.Legendary, [Back], Full, [2, 7, 3, 3, 4, 3, 10, 5]) { Skirt = true },
        new("Cookie", Subcategory.Cookie, Category.Legendary, [Right], Holding, [2, 5, 3, 3, 7, 2, 10, 4]) { Hair = false },
        new("Elsa", Subcategory.Elsa, Category.Popular, [Back], Full, [2, 7, 3, 3, 6, 2, 5, 10]) { Skirt = true },
        new("Rainbow", Subcategory.Rainbow, Category.Popular, [Back], Full, [3, 6, 2, 4, 7, 4, 4, 10]) { Skirt = true },
        new("Pikachu", Subcategory.Pikachu, Category.Popular, [AccessorySlotType.Hips], Full, [3, 5, 1, 3, 7, 7, 4, 10]),
        new("Lyrava", Subcategory.Lyrava, Category.Popular, [AccessorySlotType.Neck], Stick, [3, 7, 3, 4, 5, 3, 5, 10]),
        new("Deadpool", Subcategory.Deadpool, Category.Popular, [Back], Full, [5, 6, 5, 5, 6, 5, 6, 10]),
    ];
}
