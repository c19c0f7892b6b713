namespace Glamora.Content.Animations;

/// <summary>A clip that answers a rating on the podium, and whether a girl in a skirt may play it.</summary>
public sealed record ReactionClip(ClipRecipe Recipe, bool UseWithSkirt);
