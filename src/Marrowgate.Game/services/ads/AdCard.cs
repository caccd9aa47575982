using System.Globalization;
using Marrowgate.Engine;
using Marrowgate.Engine.Input;
using Marrowgate.Engine.Ui;

namespace Marrowgate.Game.services.ads;

/// <summary>
/// The full-screen card a house advert is shown on. While it is up the game under it stands still. A rewarded card
/// pays once it has been watched for <see cref="REWARD_TIME"/> seconds; closed sooner, it pays nothing. An
/// interstitial can be closed at once.
/// </summary>
public sealed class AdCard : Behaviour
{
    public const float REWARD_TIME = 5f;
    const float RAYS_TURN = 12f;

    /// <summary>The seconds still to watch, over the ring that fills as they pass.</summary>
    public Label? countdown;
    public Image? ring;
    /// <summary>What a rewarded card shows while it counts, and once it has paid.</summary>
    public Entity? counting, paid;
    /// <summary>The close button; shown from the start.</summary>
    public Button? close;
    /// <summary>The burst of light behind the figures, turning slowly.</summary>
    public Entity? rays;
    internal HouseAds.Unit? _unit;
    internal float _time;
    internal bool _paid;

    public bool Ready => true;
    public bool Showing => _unit is not null;

    protected override void OnCreate() => Entity.SetActive(false);

    internal void Show(HouseAds.Unit unit)
    {
        _unit = unit;
        _time = 0f;
        _paid = !unit.IsRewarded;
        Entity.SetActive(true);
        Runtime.Hold(Entity);
        if (counting) counting!.SetActive(unit.IsRewarded);
        if (paid) paid!.SetActive(false);
        Show();
    }

    protected override void Step()
    {
        if (_unit is null) return;
        if (Runtime.Input.KeyDown(Key.Back))
        {
            Close();
            return;
        }
        _time += Runtime.Time.Delta;
        if (rays) rays!.Euler = new System.Numerics.Vector3(0f, 0f, _time * RAYS_TURN);
        if (!_paid && _time >= REWARD_TIME)
        {
            _paid = true;
            if (counting) counting!.SetActive(false);
            if (paid) paid!.SetActive(true);
            _unit.Pay();
        }
        Show();
    }

    void Show()
    {
        float left = Math.Max(0f, REWARD_TIME - _time);
        if (countdown) countdown!.Text = ((int)MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture);
        if (ring) ring!.FillAmount = 1f - left / REWARD_TIME;
    }

    /// <summary>The close button and Back: the card goes and the game goes on.</summary>
    public void Close()
    {
        if (_unit is not { } unit) return;
        _unit = null;
        Runtime.Release(Entity);
        Entity.SetActive(false);
        unit.Close();
    }

    /// <summary>A tap on the card's picture, which a network would take as a click.</summary>
    public void Click() => _unit?.Click();
}
