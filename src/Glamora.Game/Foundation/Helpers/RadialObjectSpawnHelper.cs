namespace Glamora.Game.Foundation.Helpers;

/// <summary>Spreads copies of a template on a ring around its node, the first one straight ahead (+Z).</summary>
public sealed class RadialObjectSpawnHelper : Component
{
    /// <summary>Makes one copy; the template's own node gives the height and the point to look at.</summary>
    public Func<Node>? TemplateObject { get; init; }

    public Node? Template { get; init; }

    /// <summary>A fractional count rounds up.</summary>
    public float Count { get; init; }

    public float Distance { get; init; } = 1;

    public bool LookAtCenter { get; init; }

    public bool SpawnAtTemplateY { get; init; }

    public void Spawn()
    {
        if (TemplateObject is null || Count <= 0)
            return;
        for (var i = 0; i < Count; i++)
        {
            var angle = i * 360 / Count * (MathF.PI / 180);
            var y = SpawnAtTemplateY && Template is not null ? Template.Position.Y : Node.Position.Y;
            var copy = Node.AddChild(TemplateObject());
            copy.Position = new Vector3(MathF.Sin(angle) * Distance, y, MathF.Cos(angle) * Distance);
            copy.Rotation = Quaternion.Identity;
            if (LookAtCenter && Template is not null)
                copy.LookAt(Template.Position);
        }
    }
}
