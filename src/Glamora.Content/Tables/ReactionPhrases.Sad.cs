namespace Glamora.Content.Tables;

public static partial class ReactionPhrases
{
    /// <summary>Fewer stars than she hoped for.</summary>
    private static readonly string[][] Sad =
    [
        ["Oh... really?", "But the bow!", "I tried so hard!", "Ouch, my heart!"],
        ["Rude! ...But fair?", "You'll regret that!", "Hmph. Fine.", "The shoes were cute!"],
        ["Sniff... okay.", "I'll do better...", "My poor outfit!", "Was it the socks?"],
        ["Excuse me?!", "That hat cost a ticket!", "Bold choice, judge.", "I demand a recount!"],
        ["Aww, no...", "Back to the racks...", "Not my colour, huh?", "I'll wear it anyway!"],
    ];
}
