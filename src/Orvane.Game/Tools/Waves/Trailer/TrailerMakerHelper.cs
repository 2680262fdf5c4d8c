/*
 * Polls the keyboard once a frame in OnUpdate, lets the active scene's name choose between menu
 * keys and battle keys, then moves the camera one step if it is circling. Scene objects are looked
 * up at first need and kept in fields for later presses. A circling run lives in rotateCamera,
 * rotationTarget and CameraPos: Circle starts it through RotateAround and ends it through
 * RestoreCameraPosition. Keypad digits and arrow keys both load modules through
 * LoadModulesForIndex.
 */
using Orvane.Game.BattleUi.Hud;

namespace Orvane.Game.Tools.Waves.Trailer;

/// <summary>
/// Developer keys for recording the trailer. In the menu they add currencies and switch the language; in battle they add
/// energy, win or lose at once, put a combo's modules into every prototype, hide the interface, the spots or the health
/// bars, and move the camera low or round a tower. Placed only in a debug run: they give things away for free.
/// </summary>
public class TrailerMakerHelper : Component
{
    private static readonly string[] KeyList =
    [
        "Списко кнопок <b>В меню</b>:", "Метахлам: Q, W, E", "Кристалы: A, S, D", "Пыль: Z, X, C", "Сделать язык английским: L",
        "Списко кнопок <b>В игре</b>:", "Энергия: 0-9 в верху клавиатуры", "Модули для комбо: 0-9 на нумпаде", "Победить: W; Проиграть: L",
        "Показать/скрыть интерфейс: H", "Показать/скрыть дропзоны: D", "Камера близко внизу: ]", "Вращать вокруг последней выделенной башни [",
    ];

    public UiLabel? tmv;

    /// <summary>The battle's interface root.</summary>
    public SceneObject? UI;

    public List<SceneObject>? dropZones;
    public Transform? rotationTarget;
    public SceneObject? gameCamera;
    public bool rotateCamera;
    /// <summary>
    /// Index into the resolver's combos, moved here by the arrow keys; a keypad digit loads its
    /// combo without changing it. The step comes before the loading, so from 0 the first right
    /// arrow loads combo 1 if there is one.
    /// </summary>
    public int indexOfTower;
    public Vector3 CameraPos;
    /// <summary>
    /// Units of sideways travel a second, not degrees. At 1.5 and a horizontal distance of 6, a
    /// circle of about 37.7 units takes some 25 seconds.
    /// </summary>
    public float rotationSpeed = 1.5f;

    /// <summary>The combo tower of each keypad digit.</summary>
    public TowerType[] towers =
    [
        TowerType.Laser, TowerType.TeslaV2, TowerType.DamageAuraTower, TowerType.Mortar, TowerType.OrbitalPrism,
        TowerType.SawbladeV2, TowerType.Flamethrower, TowerType.CommandPoint, TowerType.Saboteur, TowerType.VolcanoV2,
    ];

    /// <summary>The close, low view of the quote key: from behind the core, looking up the lanes towards the gates.</summary>
    public Vector3 LowViewOffset = new(0, 5, -15);

    public Vector3 LowViewEuler = new(15, 0, 0);

    /// <summary>
    /// Brings an angle beyond a full turn one turn nearer to zero, once, then clamps it: with
    /// limits of -90 and 90, 370 becomes 10, while 800 becomes 440 and ends at 90. The minimum must
    /// not exceed the maximum, or Math.Clamp throws.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360)
        {
            angle += 360;
        }

        if (angle > 360)
        {
            angle -= 360;
        }

        return Math.Clamp(angle, min, max);
    }

    /// <summary>
    /// The tower type must have a combo: without one FindIndex gives -1, and the list lookup in
    /// LoadModulesForIndex throws.
    /// </summary>
    public void LoadModules(TowerType tt) => LoadModulesForIndex(ComboResolver.Link.Combos.FindIndex(combo => combo.MyTowerType == tt));

    /// <summary>Every open prototype gets the combo's modules, stable, and empty slots after them; the profile is untouched.</summary>
    public void LoadModulesForIndex(int indx)
    {
        var prototypes = DataHolder.Link?.prototypes.Where(prototype => prototype.Exists() && prototype.MyBasis is not null).ToList() ?? [];
        var combo = ComboResolver.Link.Combos[indx];
        if (Label() is { } label)
        {
            label.Text = combo.MyTowerType.ToString();
        }

        foreach (var prototype in prototypes)
        {
            for (var slot = 0; slot < Prototype.SlotCount && slot < prototype.MyModes.Length; slot++)
            {
                var layer = prototype.MyModes[slot];
                // A combo of two modules fills slots 0 and 1 and clears the rest, so no module of
                // the combo before stays behind. A cleared slot keeps its IsModStable as it was.
                layer.module = slot < combo.Modules.Count ? combo.Modules[slot] : null;
                if (slot < combo.Modules.Count)
                {
                    layer.IsModStable = true;
                }
            }
        }
    }

    public void RotateAround(Transform target)
    {
        if (Camera() is not { } camera)
        {
            return;
        }

        // Must be read before the camera is moved below. Circle ends a running circling instead of
        // calling this again, so the saved position is not overwritten by one on the circle.
        CameraPos = camera.Transform.LocalPosition;

        // The target is not stepped aside before the circling: it is the range ring of the selected tower, and moving
        // it would show the ring off its tower in the shot.
        rotationTarget = target;
        SetTouch(camera, false);
        camera.Transform.Position = target.Position + new Vector3(6, 6, 0);
        rotateCamera = true;
    }

    public void RestoreCameraPosition()
    {
        if (Camera() is not { } camera)
        {
            return;
        }

        rotateCamera = false;
        camera.Transform.LocalPosition = CameraPos;
        SetTouch(camera, true);
        rotationTarget = null;
    }

    protected override void OnUpdate()
    {
        if (Input.WasReleased(KeyCode.F1))
        {
            Array.ForEach(KeyList, Log.Message);
        }

        // The two sets share letters, such as W for gold in the menu and for winning in battle, so
        // only one of them may run in a frame.
        if (Scene.ActiveName == Mission.MainMenuScene)
        {
            MenuKeys();
        }
        else
        {
            BattleKeys();
        }

        if (rotateCamera && rotationTarget.Exists() && Camera() is { } circling)
        {
            // Turning to the target first makes Right point along the circle, so the sideways step
            // leads round the tower instead of past it.
            circling.Transform.LookAt(rotationTarget.Position);
            circling.Transform.Position -= circling.Transform.Right * rotationSpeed * Time.Delta;
        }
    }

    private static void MenuKeys()
    {
        if (PlayerDataHolder.Link is not { } profile)
        {
            return;
        }

        foreach (var (key, amount) in (ReadOnlySpan<(KeyCode, int)>)[(KeyCode.Q, 100), (KeyCode.W, 200), (KeyCode.E, 300)])
        {
            if (Input.WasReleased(key))
            {
                profile.AddGold(amount);
            }
        }

        foreach (var (key, amount) in (ReadOnlySpan<(KeyCode, int)>)[(KeyCode.A, 100), (KeyCode.S, 200), (KeyCode.D, 300)])
        {
            if (Input.WasReleased(key))
            {
                profile.AddCrystals(amount);
            }
        }

        foreach (var (key, amount) in (ReadOnlySpan<(KeyCode, int)>)[(KeyCode.Z, 100), (KeyCode.X, 200), (KeyCode.C, 300)])
        {
            if (Input.WasReleased(key))
            {
                profile.AddDust(amount);
            }
        }

        // The profile applies it when it next loads.
        if (Input.WasReleased(KeyCode.L))
        {
            Settings.SetString(AllPlayerPreffKeys.LANGUAGE, "en");
        }
    }

    private void BattleKeys()
    {
        for (var digit = 0; digit <= 9; digit++)
        {
            if (Input.WasReleased(KeyCode.Digit0 + digit))
            {
                // Digit 3 gives 300, and 0 gives 1000 in place of nothing.
                Messenger<float>.Broadcast(GameEvents.AddEnergy, digit == 0 ? 1000 : 100 * digit, MessengerMode.DONT_REQUIRE_LISTENER);
            }

            if (Input.WasReleased(KeyCode.Keypad0 + digit))
            {
                // The digit is the index, so towers needs an entry for each of the ten.
                LoadModules(towers[digit]);
            }
        }

        if (Input.WasReleased(KeyCode.W))
        {
            Messenger<int, int>.Broadcast(GameEvents.EndGameEvent, 30, 30, MessengerMode.DONT_REQUIRE_LISTENER);
        }

        if (Input.WasReleased(KeyCode.L))
        {
            Messenger<int, int>.Broadcast(GameEvents.EndGameEvent, 30, 0, MessengerMode.DONT_REQUIRE_LISTENER);
        }

        if (Input.WasReleased(KeyCode.H) && (UI ??= Scene.Find("BattleUI")) is { } ui)
        {
            ui.SetActive(!ui.ActiveSelf);
        }

        if (Input.WasReleased(KeyCode.D))
        {
            // The list is built on the first press and includes inactive spots, so that spots
            // already hidden can be shown too.
            dropZones ??= [.. Scene.FindAllOfType<DropArea>(includeInactive: true).Select(spot => spot.SceneObject)];
            // The first spot decides for all, so spots in mixed states end up alike.
            var show = dropZones.Count > 0 && !dropZones[0].ActiveSelf;
            dropZones.ForEach(spot => spot.SetActive(show));
        }

        if (Input.WasReleased(KeyCode.Quote) && Camera() is { } camera && Scene.FindOfType<CorePresenter>() is { } core)
        {
            camera.Transform.Position = core.Transform.Position + LowViewOffset;
            camera.Transform.Rotation = Quaternion.Euler(LowViewEuler);
        }

        if (Input.WasReleased(KeyCode.RightBracket))
        {
            Circle(aimAtShield: true);
        }

        if (Input.WasReleased(KeyCode.LeftBracket))
        {
            Circle(aimAtShield: false);
        }

        if (Input.WasReleased(KeyCode.B))
        {
            foreach (var bar in Scene.FindAllOfType<HPBarController>())
            {
                bar.SceneObject.SetActive(false);
            }
        }

        var combos = ComboResolver.Link.Combos.Count;
        if (Input.WasReleased(KeyCode.LeftArrow) && combos > 0)
        {
            // Wraps round: with 10 combos, left from 0 goes to 9, and right from 9 goes to 0. The
            // check on the count keeps an empty list from giving index -1.
            indexOfTower = indexOfTower <= 0 ? combos - 1 : indexOfTower - 1;
            LoadModulesForIndex(indexOfTower);
        }

        if (Input.WasReleased(KeyCode.RightArrow) && combos > 0)
        {
            indexOfTower = indexOfTower >= combos - 1 ? 0 : indexOfTower + 1;
            LoadModulesForIndex(indexOfTower);
        }
    }

    // The range ring sits on the tower last selected, so circling it circles that tower.
    private void Circle(bool aimAtShield)
    {
        // Either bracket key stops a running circling, whichever one started it.
        if (rotateCamera)
        {
            RestoreCameraPosition();
            return;
        }

        // A target already set is used as it stands; only without one is the ring looked up, and
        // only then does aimAtShield count.
        if (!rotationTarget.Exists())
        {
            if (Scene.Find("TowerRange") is not { } ring)
            {
                return;
            }

            rotationTarget = ring.Transform;
            if (aimAtShield && Scene.Find("Shield_Up_Aim") is { } aim)
            {
                rotationTarget.Position = aim.Transform.Position;
            }
        }

        RotateAround(rotationTarget);
    }

    /// <summary>
    /// Looks again once the kept camera is gone; callers must expect null when the scene has no
    /// such object.
    /// </summary>
    private SceneObject? Camera() => gameCamera.Exists() ? gameCamera : gameCamera = Scene.Find("Main Camera");

    private UiLabel? Label() => tmv.Exists() ? tmv : tmv = Scene.FindOfType<GameSceneButtons>()?.energyLabel;

    private static void SetTouch(SceneObject camera, bool on)
    {
        if (camera.Get<TouchCamera>() is { } touch)
        {
            touch.Enabled = on;
        }
    }
}
