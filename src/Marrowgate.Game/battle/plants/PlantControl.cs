using System.Numerics;
using Marrowgate.Engine;
using Marrowgate.Engine.Audio;
using Marrowgate.Engine.Ui;
using Marrowgate.Game.battle.ammo;

namespace Marrowgate.Game.battle.plants;

/// <summary>The three plant slots of the board, the touches that aim them, and the earthquake and bomb rains.</summary>
public partial class PlantControl : Behaviour
{
    internal BasePlant?[] _plants = new BasePlant?[3];
    internal float _time;
    internal Vector3 _offset;
    internal float _earthquakeTime;
    internal int _earthquakeCount = -1;
    /// <summary>The earthquake, then the sack coins.</summary>
    public SoundClip[] sounds = [];
    public const float accelerometerUpdateInterval = 1f / 15f;
    public const float lowPassKernelWidthInSeconds = 1f;
    internal float lowPassFilterFactor = accelerometerUpdateInterval / lowPassKernelWidthInSeconds;
    internal Vector3 lowPassValue;
    internal Vector3 acceleration;
    internal float _annihilationTime;
    internal int _annihilationWave = -1;
    internal int _annihilationCount = -1;
    public Entity arrow = null!;
    public Entity noCursor = null!;
    internal Vector3 _startArrowPosition;
    internal int _activePlant = -1;
    internal int _newActivePlant = -1;
    internal bool _canChange;
    internal float _noCursorTime;
    public Template<BaseAmmo>? rockAmmo;
    public Template<BaseAmmo>? bombAmmo;
    internal int _fertilizerPrice = -1;
    internal float _quakeTime;
    public Entity[] stones = [];

    public void OnPointerDown(PointerEventData data) { }
    public void OnMove(PointerEventData data) { }
    public void OnPointerUp(PointerEventData data) { }

    public void StartLevel(PLANT_TYPE[] plantTypes) { }
    public void Release(Vector2 position, Vector2 speed) { }

    public void Earthquake() { }
    public void Annihilation() { }
    public bool CanAnnihilation() => false;
    public void Quake() { }
    public void TakeGadget(int index) { }
    public void AfterUpgrade() { }

    public void Victory(int fertilizerPrice) { }
    public void Lose() { }
    /// <summary>Called by name a second after a win.</summary>
    public void SecondFertilizerPoints() { }
    public void AnnihilationUpdate(float deltaTime) { }
    public void RemoveAll() { }
}
