using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Glamora.Game.Outfits.Scoring.Legacy;

/// <summary>An item's score in one theme.</summary>
public sealed record ScoreData([property: JsonConverter(typeof(StringEnumConverter))] Subcategory Subcategory, int Score);
