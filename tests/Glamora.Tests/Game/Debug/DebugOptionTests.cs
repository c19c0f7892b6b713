/*
 * Checks how members marked with DebugOption on a page object become the options of a debug panel.
 * DebugOptionPages.GroupsOf turns the private Page class into groups of options, and the tests
 * then read, write or press those options through their text interface. A failed write, read or
 * press is expected to leave its message in Error instead of throwing, so one bad option does not
 * stop the rest.
 */
using Glamora.Game.Debug.Panel;

namespace Glamora.Tests.Game.Debug;

public sealed class DebugOptionTests
{
    private enum Mood
    {
        Calm,
        Bold,
    }

    [Fact]
    public void Members_become_the_kinds_the_panel_shows_in_group_and_priority_order()
    {
        var groups = PageGroups(new Page());

        // B precedes A, so groups are not sorted by name, and the empty group name given to
        // Explode turns into the default group.
        Assert.Equal(["B", "A", DebugOptionAttribute.DefaultGroup], groups.Select(group => group.Name));
        var a = groups[1].Options;
        // Options with priority 1 and 2 come first; Count and Broken, which set none, follow them.
        Assert.Equal(["First", "Second", "Count", "Broken"], a.Select(option => option.Label));
        // A method gives a button, a property without a setter a read-only line, and a settable
        // int an integer field.
        Assert.Equal(
            [DebugOptionKind.Button, DebugOptionKind.Line, DebugOptionKind.Integer, DebugOptionKind.Line],
            a.Select(option => option.Kind));
        var b = groups[0].Options;
        Assert.Equal([DebugOptionKind.Toggle, DebugOptionKind.Choice, DebugOptionKind.Number, DebugOptionKind.Text], b.Select(option => option.Kind));
        Assert.Equal(["Calm", "Bold"], b[1].Choices);
    }

    [Theory]
    [InlineData("Count", "12", true, "12")]
    [InlineData("Count", "twelve", false, "3")]
    [InlineData("Count", "99999999999", false, "3")]
    [InlineData("Flag", "True", true, "True")]
    [InlineData("Mood", "bold", true, "Bold")]
    [InlineData("Mood", "7", false, "Calm")]
    [InlineData("Scale", "0.25", true, "0.25")]
    [InlineData("Scale", "NaN", false, "1")]
    [InlineData("Note", "hi there", true, "hi there")]
    public void Writes_parse_for_the_kind_and_leave_the_value_alone_when_they_do_not(string label, string text, bool written, string after)
    {
        var option = PageGroups(new Page()).SelectMany(group => group.Options).Single(option => option.Label == label);

        // The option's own error serves as the failure message, which shows why a write was
        // refused.
        Assert.True(option.Write(text) == written, option.Error);
        Assert.Equal(written, option.Error is null);
        Assert.Equal(after, option.Read());
    }

    [Fact]
    public void An_option_that_throws_shows_its_error_and_the_others_go_on()
    {
        // The page is kept at hand because the press count is read from it, not from the option.
        var page = new Page();
        var options = PageGroups(page).SelectMany(group => group.Options).ToList();
        var broken = options.Single(option => option.Label == "Broken");
        var explode = options.Single(option => option.Label == "Explode");

        Assert.Equal("", broken.Read());
        Assert.Equal("no value yet", broken.Error);
        Assert.False(explode.Press());
        Assert.Equal("pressed too soon", explode.Error);
        Assert.True(options.Single(option => option.Label == "First").Press());
        Assert.Equal(1, page.Presses);
    }

    private static IReadOnlyList<DebugOptionGroup> PageGroups(object page) => DebugOptionPages.GroupsOf([page]);

    /// <summary>
    /// Covers the member kinds the panel tells apart, plus one getter and one method that throw.
    /// Group, label and priority values here are what the expected orders above rest on.
    /// </summary>
    private sealed class Page
    {
        public int Presses { get; private set; }

        [DebugOption("B")]
        public bool Flag { get; set; }

        [DebugOption("B")]
        public Mood Mood { get; set; }

        [DebugOption("A", Label = "Second", Priority = 2)]
        public string Name => "Page";

        [DebugOption("A")]
        public int Count { get; set; } = 3;

        [DebugOption("A")]
        public string Broken => throw new InvalidOperationException("no value yet");

        [DebugOption("B")]
        public float Scale { get; set; } = 1f;

        [DebugOption("B")]
        public string Note { get; set; } = "";

        [DebugOption("")]
        public void Explode() => throw new InvalidOperationException("pressed too soon");

        [DebugOption("A", Label = "First", Priority = 1)]
        public void Press() => Presses++;
    }
}
