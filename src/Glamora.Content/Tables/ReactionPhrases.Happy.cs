namespace Glamora.Content.Tables;

public static partial class ReactionPhrases
{
    /// <summary>More stars than she hoped for.</summary>
    private static readonly string[][] Happy =
    [
        ["Yay! Best day ever!", "You have great taste!", "I'm framing this!", "Stars! For me?!"],
        ["Told you it worked!", "Nailed it, obviously.", "I knew you'd see it!", "Ooh, I'm blushing!"],
        ["Eee! Thank you!", "My mirror was right!", "Happy dance time!", "You made my week!"],
        ["Style queen, that's me!", "The hat did it, right?", "Worth every ticket!", "Heart eyes, honestly!"],
        ["Oh my, really?", "I'm telling my cat!", "Best fashion friend!", "Sparkle achieved!"],
    ];
}
