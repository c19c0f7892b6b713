namespace Glamora.Content.Sets.Stairs;

/// <summary>
/// The curved wall round the far side of the platform, behind the league board as the race camera sees it: a sky of
/// lilac to pink with stars and soft beams, over a row of arches lit at their rims.
/// </summary>
internal static class StairBackdrop
{
    private const float Radius = 24f;
    private const float WallHeight = 22f;

    private static readonly Texture Picture = Texture.FromSvg(
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 512">
          <defs>
            <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1">
              <stop offset="0" stop-color="#8d6ae0"/><stop offset="0.45" stop-color="#c5a6fa"/>
              <stop offset="0.8" stop-color="#ffc2e2"/><stop offset="1" stop-color="#fff0f7"/>
            </linearGradient>
            <linearGradient id="beam" x1="0" y1="1" x2="0" y2="0">
              <stop offset="0" stop-color="#ffffff" stop-opacity="0.35"/><stop offset="1" stop-color="#ffffff" stop-opacity="0"/>
            </linearGradient>
          </defs>
          <rect width="256" height="512" fill="url(#sky)"/>
          <path d="M60 512 L20 80 L70 80 Z" fill="url(#beam)"/>
          <path d="M196 512 L180 60 L236 60 Z" fill="url(#beam)"/>
          <g fill="#ffffff">
            <circle cx="30" cy="40" r="3"/><circle cx="120" cy="24" r="2"/><circle cx="210" cy="70" r="3"/>
            <circle cx="80" cy="120" r="2"/><circle cx="160" cy="150" r="3"/><circle cx="236" cy="190" r="2"/>
            <circle cx="24" cy="210" r="2"/><circle cx="128" cy="230" r="2"/>
            <path d="M100 70 l4 10 l10 4 l-10 4 l-4 10 l-4 -10 l-10 -4 l10 -4 z" fill="#ffe27a"/>
            <path d="M200 120 l3 8 l8 3 l-8 3 l-3 8 l-3 -8 l-8 -3 l8 -3 z"/>
          </g>
          <path d="M0 512 V400 Q0 340 64 340 Q128 340 128 400 V512 Z M128 512 V400 Q128 340 192 340 Q256 340 256 400 V512 Z"
                fill="#fff0f7" fill-opacity="0.55" stroke="#ffd23c" stroke-width="6"/>
          <g fill="#fff3c4"><circle cx="64" cy="352" r="5"/><circle cx="20" cy="372" r="5"/><circle cx="108" cy="372" r="5"/>
            <circle cx="192" cy="352" r="5"/><circle cx="148" cy="372" r="5"/><circle cx="236" cy="372" r="5"/></g>
        </svg>
        """, 256, 512).Wrapping();

    /// <summary>The wall, centred on the landing at the top of a full flight, open towards +z.</summary>
    public static Node Build()
    {
        // A half turn of wall, facing in; ten arches of picture across it.
        var wall = Shapes.Surface(24, 1, (u, v) =>
        {
            var angle = MathF.PI * (u - 0.5f) * 1.3f;
            return new Vector3(Radius * MathF.Sin(angle), (v * WallHeight) - 1f, -Radius * MathF.Cos(angle));
        }).Tiled(10f, 1f);
        return wall.ToNode("Backdrop", new Material { Texture = Picture, Unlit = true, TwoSided = true })
            .At(0f, 0f, -StairPlatformSet.MostSteps * StepPieces.Depth * 0.6f);
    }
}
