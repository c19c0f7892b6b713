namespace Glamora.Content.Tables;

public static partial class ReactionPhrases
{
    /// <summary>About what she expected.</summary>
    private static readonly string[][] Normal =
    [
        ["Fair enough!", "Hmm, I'll take it.", "That seems right.", "Okay, okay!"],
        ["Noted. Next time!", "A solid score.", "Not bad at all.", "I can live with that."],
        ["Sounds about right.", "Thanks, I guess!", "Middle of the runway.", "Could be worse!"],
        ["Honest. I like it.", "Fine, fine, fine.", "Right on the mark.", "Steady as a hanger."],
        ["Mm-hmm. Fair.", "I'll remember that!", "Not my best, not bad.", "A perfectly good score."],
    ];
}
