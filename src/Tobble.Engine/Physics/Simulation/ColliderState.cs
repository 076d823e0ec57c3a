using Jitter2.Dynamics;

namespace Tobble.Engine;

/// <summary>What the simulation last saw of one collider. Changes are noted when made and taken in when needed.</summary>
internal sealed class ColliderState(Collider collider)
{
    private static readonly List<ColliderState> Changed = [];
    private static long _entries;

    private SolidShape? _shape;
    private RigidBody? _ownRigid;
    private BodyState? _carrier;
    private bool _isChanged;
    private bool _mayHaveNewBody;
    private bool _isStepDue;

    /// <summary>What it was when it last shifted, to which every change since is compared, so that small ones add up.</summary>
    private (Solid Solid, int Layer, bool IsTrigger, Body? Body) _lastShift;

    /// <summary>A collider has entered, left or changed, in a way that queries already see.</summary>
    public static event Action<ColliderState>? Refreshed;

    /// <summary>The colliders that have changed since the last step.</summary>
    public static List<ColliderState> Stirred { get; } = [];

    public Collider Collider => collider;

    /// <summary>New at each activation, and 0 while the collider is off.</summary>
    public long Id { get; private set; }

    public Body? Body { get; private set; }

    public Solid Solid { get; private set; }

    public Bounds Bounds { get; private set; }

    public int Layer { get; private set; }

    public bool IsTrigger { get; private set; }

    public bool IsStirred { get; private set; }

    /// <summary>
    /// Stirred, and no longer filling the space, or on the layer or of the kind or the body, that the trigger volumes
    /// last saw: one that has only turned on the spot cannot have entered or left any.
    /// </summary>
    public bool IsShifted { get; private set; }

    public CellRange Cells { get; set; }

    /// <summary>The grid that it is filed in, with the solids or with the triggers.</summary>
    public ColliderGrid? Grid { get; set; }

    public int LastSearch { get; set; }

    public SolidShape Shape => _shape ??= new SolidShape(this);

    public static void RefreshChanged()
    {
        foreach (var state in Changed)
            state.Refresh();
        Changed.Clear();
    }

    /// <summary>Hands the solver whatever it has not seen yet.</summary>
    public static void PrepareStep()
    {
        RefreshChanged();
        foreach (var state in Stirred)
            if (state._isStepDue && state.Id != 0)
                state.JoinSolver();
    }

    public static void SettleAll()
    {
        var kept = 0;
        for (var i = 0; i < Stirred.Count; i++)
        {
            var state = Stirred[i];
            state.IsStirred = state._isStepDue && state.Id != 0;
            state.IsShifted &= state.IsStirred;
            if (state.IsStirred)
                Stirred[kept++] = state;
        }
        Stirred.RemoveRange(kept, Stirred.Count - kept);
    }

    public void Enter()
    {
        Id = ++_entries;
        MarkChanged(mayHaveNewBody: true);
    }

    public void Leave()
    {
        Id = 0;
        ColliderGrid.Move(this, default);
        LeaveSolver();
        Refreshed?.Invoke(this);
    }

    public void MarkChanged(bool mayHaveNewBody = false)
    {
        _mayHaveNewBody |= mayHaveNewBody;
        if (_isChanged || Id == 0)
            return;
        _isChanged = true;
        Changed.Add(this);
    }

    private void Refresh()
    {
        _isChanged = false;
        if (Id == 0)
            return;
        var isNew = _mayHaveNewBody;
        if (_mayHaveNewBody)
            (Body, _mayHaveNewBody) = (collider.Body, false);
        (Solid, Layer, IsTrigger) = (collider.Solid, collider.SceneObject.Layer, collider.IsTrigger);
        Bounds = Solid.Bounds;
        if (isNew || !IsWhereItLastShifted())
        {
            IsShifted = true;
            _lastShift = (Solid, Layer, IsTrigger, Body);
        }
        ColliderGrid.Move(this, ColliderGrid.Cover(Bounds));
        if (!IsStirred)
            Stirred.Add(this);
        IsStirred = _isStepDue = true;
        Refreshed?.Invoke(this);
    }

    private bool IsWhereItLastShifted() =>
        (_lastShift.Layer, _lastShift.IsTrigger, _lastShift.Body) == (Layer, IsTrigger, Body)
        && _lastShift.Solid.FillsTheSameAs(Solid);

    private void JoinSolver()
    {
        _isStepDue = false;
        var carrier = IsTrigger ? null : Body?.State;
        var standsAlone = !IsTrigger && carrier is null;
        if (carrier != _carrier || standsAlone != _ownRigid is not null)
            LeaveSolver();
        if (standsAlone)
            StandAlone();
        else
            (_carrier = carrier)?.Carry(this);
    }

    /// <summary>Without a body that moves under forces, the collider is an immovable body of its own.</summary>
    private void StandAlone()
    {
        Shape.Solid = Solid with { Centre = default };
        var rigid = _ownRigid ?? PhysicsWorld.Solver.CreateRigidBody();
        var motion = Body is null ? MotionType.Static : MotionType.Kinematic;
        if (rigid.MotionType != motion)
            rigid.MotionType = motion;
        rigid.Position = Solid.Centre;
        if (_ownRigid is not null)
            return;
        rigid.Friction = 0;
        rigid.AddShape(Shape, MassInertiaUpdateMode.Preserve);
        _ownRigid = rigid;
    }

    private void LeaveSolver()
    {
        _carrier?.Drop(this);
        if (_ownRigid is not null)
        {
            _ownRigid.RemoveShape(Shape, MassInertiaUpdateMode.Preserve);
            PhysicsWorld.Solver.Remove(_ownRigid);
        }
        (_carrier, _ownRigid) = (null, null);
    }
}
