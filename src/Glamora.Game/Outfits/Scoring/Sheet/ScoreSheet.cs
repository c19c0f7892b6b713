using Newtonsoft.Json;

namespace Glamora.Game.Outfits.Scoring.Sheet;

/// <summary>The score sheet as it is imported: each item's score from 0 to 10 in the themes of each category.</summary>
public sealed class ScoreSheet : List<ScoreSheet.Row?>
{
    /// <summary>One item's scores.</summary>
    public sealed class Row
    {
        public int Sport { get; set; }
        public int Fantastic { get; set; }
        public int Traditional { get; set; }
        public int Casual { get; set; }
        public int Toy { get; set; }
        public int Animal { get; set; }
        public int Legendary { get; set; }
        public int Popular { get; set; }

        [JsonConverter(typeof(Newtonsoft.Json.Converters.StringEnumConverter))]
        public Item? Id { get; set; }
    }
}
