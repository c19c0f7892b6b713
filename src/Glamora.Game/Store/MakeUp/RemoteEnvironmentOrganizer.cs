namespace Glamora.Game.Store.MakeUp;

/// <summary>
/// A stored alternative layout of some scene objects, applied when a remote switch asks for it: the store makes room for
/// the make-up chair this way. The five lists have one entry per object.
/// </summary>
public sealed class RemoteEnvironmentOrganizer : Component
{
    public required IReadOnlyList<Node> OrganizedObjects { get; init; }

    public Vector3[] Positions { get; set; } = [];

    /// <summary>World rotations as Euler angles in degrees.</summary>
    public Vector3[] Rotations { get; set; } = [];

    public Vector3[] Scales { get; set; } = [];

    public bool[] Active { get; set; } = [];

    public void ChangeEnvironment(bool remoteCondition)
    {
        if (!remoteCondition)
        {
            return;
        }

        for (var k = 0; k < OrganizedObjects.Count; k++)
        {
            var node = OrganizedObjects[k];
            node.Position = Positions[k];
            node.Rotation = Glamora.Engine.Mathematics.Rotations.Euler(Rotations[k]);
            node.LocalScale = Scales[k];
            node.Active = Active[k];
        }
    }

    /// <summary>Takes the layout as the objects stand now; for whoever authors it.</summary>
    public void SaveEnvironment()
    {
        var count = OrganizedObjects.Count;
        Positions = new Vector3[count];
        Rotations = new Vector3[count];
        Scales = new Vector3[count];
        Active = new bool[count];
        for (var k = 0; k < count; k++)
        {
            var node = OrganizedObjects[k];
            Positions[k] = node.Position;
            Rotations[k] = node.Rotation.ToEuler();
            Scales[k] = node.LocalScale;
            Active[k] = node.Active;
        }
    }
}
