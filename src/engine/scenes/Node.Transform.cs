namespace PatchworkZoo.Engine;

public sealed partial class Node
{
    // The largest dot below 1: rotations within about a twentieth of a degree, which no pixel shows.
    private const float TurnedDot = 0.99999994f;

    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;

    // A move marks only the node itself, not its subtree: the world matrix is checked against the parent's when it is
    // read, and at most once for each move anywhere in the graph.
    private bool _localChanged = true;
    private long _checkedAt = -1;
    private long _worldVersion;
    private long _parentVersion;

    // The running colliders on this node, chained through each other, so that a move finds them without a search.
    private Collider? _firstCollider;
    private Animator? _restingAnimator;

    // Colliders and resting animators here and below: what a move of this node has to reach.
    private int _listeners;

    // The children that have listeners, chained in the order of the children, so that a move walks into no others.
    private Node? _firstListening;
    private Node? _nextListening;

    // Children only ever join at the end: the order in which they joined is their order among the children.
    private long _joinedAt;
    private long _childrenJoined;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocal(value, _localRotation, _localScale);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocal(_localPosition, value, _localScale);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => SetLocal(_localPosition, _localRotation, value);
    }

    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Geometry.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : Parent.ToWorld(_localPosition);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Geometry.Euler(value);
    }

    /// <summary>The product of the scales up the tree: exact unless a turned node has a stretched parent.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set
        {
            if (value.Normalized() != Vector3.Zero)
                Rotation = Geometry.LookRotation(value);
        }
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_checkedAt != _graph.Moves)
                UpdateWorldMatrix();
            return ref _worldMatrix;
        }
    }

    public void SetLocal(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (position == _localPosition && rotation == _localRotation && scale == _localScale)
            return;
        (_localPosition, _localRotation, _localScale) = (position, rotation, scale);
        MarkMoved();
    }

    /// <summary>
    /// Sets <see cref="Position"/> as its setter would, but leaves the listeners below to <see cref="TellListeners"/>:
    /// for a body that the physics pushes more than once in a step, and which is told once all pushes are done.
    /// </summary>
    internal bool MoveQuietly(Vector3 position)
    {
        var local = Parent is null ? position : Parent.ToLocal(position);
        if (local == _localPosition)
            return false;
        _localPosition = local;
        _localChanged = true;
        _graph.Moves++;
        return true;
    }

    internal void TellListeners()
    {
        if (_listeners > 0)
            TellMoved();
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>
    /// Turns a share of the way to a rotation in the world. Once it is there the node is left be: a finished turn would
    /// only jitter in its last bits, and mark the whole model moved every frame.
    /// </summary>
    public void TurnToward(Quaternion rotation, float share)
    {
        var current = Rotation;
        if (MathF.Abs(Quaternion.Dot(current, rotation)) < TurnedDot)
            Rotation = Quaternion.Lerp(current, rotation, share);
    }

    /// <summary>Turns about the node's own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(_localRotation * Geometry.Euler(degrees));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(Quaternion.Conjugate(_localRotation).Rotate(inParent - _localPosition), _localScale);
    }

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Divide(scale, Parent?.WorldScale ?? Vector3.One);
    }

    // Things grow from scale 0, and must not hand infinities to their children meanwhile.
    private static Vector3 Divide(Vector3 v, Vector3 by) =>
        new(by.X == 0 ? v.X : v.X / by.X, by.Y == 0 ? v.Y : v.Y / by.Y, by.Z == 0 ? v.Z : v.Z / by.Z);

    /// <summary>A collider that has begun to run here, and learns of the node's moves.</summary>
    internal void AddCollider(Collider collider)
    {
        collider.NextOnNode = _firstCollider;
        _firstCollider = collider;
        AddListeners(this, 1);
    }

    internal void RemoveCollider(Collider collider)
    {
        ref var link = ref _firstCollider;
        while (link is not null && link != collider)
            link = ref link.NextOnNode;
        if (link is null)
            return;
        link = collider.NextOnNode;
        collider.NextOnNode = null;
        AddListeners(this, -1);
    }

    /// <summary>Equal to the batch's round while an animator here has a pose to show.</summary>
    internal long PosingRound { get; set; }

    /// <summary>An animator that rests while its model is unseen, and must hear when the model moves.</summary>
    internal Animator? RestingAnimator
    {
        get => _restingAnimator;
        set
        {
            AddListeners(this, (value is null ? 0 : 1) - (_restingAnimator is null ? 0 : 1));
            _restingAnimator = value;
        }
    }

    private static void AddListeners(Node? from, int count)
    {
        for (var node = from; node is not null && count != 0; node = node.Parent)
        {
            bool had = node._listeners > 0;
            node._listeners += count;
            if (node.Parent is { } parent && had != node._listeners > 0)
                parent.Relist(node, listening: !had);
        }
    }

    /// <summary>As this node takes its place among its parent's children.</summary>
    private void JoinListening()
    {
        if (Parent is not { } parent)
            return;
        _joinedAt = parent._childrenJoined++;
        if (_listeners > 0)
            parent.Relist(this, listening: true);
        AddListeners(parent, _listeners);
    }

    /// <summary>As this node leaves its parent's children.</summary>
    private void LeaveListening()
    {
        if (Parent is not { } parent)
            return;
        if (_listeners > 0)
            parent.Relist(this, listening: false);
        AddListeners(parent, -_listeners);
    }

    private void Relist(Node child, bool listening)
    {
        ref var link = ref _firstListening;
        if (listening)
        {
            while (link is not null && link._joinedAt < child._joinedAt)
                link = ref link._nextListening;
            (child._nextListening, link) = (link, child);
            return;
        }
        while (link is not null && link != child)
            link = ref link._nextListening;
        if (link is not null)
            (link, child._nextListening) = (child._nextListening, null);
    }

    private void MarkMoved()
    {
        _localChanged = true;
        _graph.Moves++;
        if (_listeners > 0)
            TellMoved();
    }

    private void TellMoved()
    {
        for (var collider = _firstCollider; collider is not null; collider = collider.NextOnNode)
            collider.Unplace();
        _restingAnimator?.NoteMoved();
        // A resting animator that hears of the move stops listening, and its node may leave the chain on the way.
        for (var child = _firstListening; child is not null;)
        {
            var next = child._nextListening;
            child.TellMoved();
            child = next;
        }
    }

    private void UpdateWorldMatrix()
    {
        _checkedAt = _graph.Moves;
        var parent = Parent;
        long parentVersion = 0;
        if (parent is not null)
        {
            if (parent._checkedAt != _checkedAt)
                parent.UpdateWorldMatrix();
            parentVersion = parent._worldVersion;
        }
        if (!_localChanged && parentVersion == _parentVersion)
            return;

        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        _worldMatrix = parent is null ? local : local * parent._worldMatrix;
        (_localChanged, _parentVersion) = (false, parentVersion);
        _worldVersion++;
    }
}
