using Glamora.Content.Tables;
using Glamora.Game.Characters.Player;
namespace Glamora.Content.Scenes.Story;

/// <summary>
/// Where one part is built: its room, its cast and its marks, all in the part's own space, and its steps and actions on
/// nodes of their own under it. <see cref="Finish"/> makes the part.
/// </summary>
internal sealed class PartStage
{
    private readonly List<BaseStoryStepBehaviour> _steps = [];
    private readonly Node _stepNodes = new("Steps");
    private readonly Node _actions = new("Actions");

    public PartStage(string name, Vector3 origin, Node set)
    {
        Root = new Node(name).At(origin).With(set, _stepNodes, _actions);
        Set = set;
    }

    public Node Root { get; }

    public Node Set { get; }

    /// <summary>A mark on the floor, facing <paramref name="yaw"/> degrees from +z.</summary>
    public Node Mark(string name, float x, float z, float yaw = 0f, float y = 0f) => Root.AddChild(new Node(name).At(x, y, z).Turned(yaw));

    /// <summary>A camera's place, looking at a point; both in the part's space.</summary>
    public Node Shot(string name, Vector3 eye, Vector3 target)
    {
        var shot = new Node(name).At(eye);
        shot.LookAt(target);
        return Root.AddChild(shot);
    }

    public StoryActor Place(StoryActor actor, Node mark)
    {
        Root.AddChild(actor.Node);
        actor.Node.LocalPosition = mark.LocalPosition;
        actor.Node.LocalRotation = mark.LocalRotation;
        return actor;
    }

    /// <summary>A prop, hidden until an action shows it when <paramref name="hidden"/>.</summary>
    public Node Prop(Node prop, Node parent, Vector3 at, bool hidden = false)
    {
        parent.AddChild(prop.At(at));
        prop.Active = !hidden;
        return prop;
    }

    public T Action<T>(T action) where T : Component
    {
        _actions.AddChild(new Node(action.GetType().Name)).Attach(action);
        return action;
    }

    public PartStage Then(BaseStoryStepBehaviour step)
    {
        _stepNodes.AddChild(new Node($"{_steps.Count + 1} {step.GetType().Name}")).Attach(step);
        _steps.Add(step);
        return this;
    }

    public BaseStoryPartBehaviour Finish(int id, PlayerBehaviour player, Node playerStart, bool playerStory) =>
        Root.Attach(new BaseStoryPartBehaviour
        {
            Steps = _steps,
            Player = player,
            StoryPartId = id,
            IsPlayerStory = playerStory,
            ActorName = StoriesCast.Player.CharacterName,
            InterstitialChestTransform = Mark("Chest", -2.6f, -1.5f),
            PlayerStartSpot = playerStart,
            Set = Set,
        });
}
