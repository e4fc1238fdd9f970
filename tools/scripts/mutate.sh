#!/usr/bin/env bash
# Mutation tests of one feature: its files are mutated one change at a time, and that feature's tests must notice.
# The whole game suite under mutation would take hours, so each feature names its files and the tests that guard them.
source "$(dirname "$0")/common.sh"

features() {
  cat >&2 <<'TEXT'
Features:
  purchases   the store's answers and the packs' prices
  resources   the player's resources, their prices and storage
  rewards     what missions and battles give, and duplicate officers
  damage      the fleet battle's damage and what a hit saves
  lobby       the opponent's lobby payload and its check
  json        the saves' own JSON reader and writer
  saves       the save files, their stores, the player's record and the backend's copy
  selection   what the scenes hand to each other
  matches     the backend's matches and relay
  sessions    the backend's stored sessions
  files       the engine's crash-safe writer and its queue of writes
TEXT
  exit 2
}

tests=tests/Plindar.Game.Tests
more_tests=()
project=Plindar.Game.csproj
source_dir=src/Plindar.Game
case "${1:-}" in
  purchases)
    mutate=("**/Economy/Shop/Purchaser*.cs" "**/Economy/Rules/PackPricing.cs")
    filter="FullyQualifiedName~Purchase|FullyQualifiedName~Pack|FullyQualifiedName~Offer|FullyQualifiedName~Shop|FullyQualifiedName~StoreTests|FullyQualifiedName~Combo"
    ;;
  resources)
    mutate=("**/Progression/Player/PlayerState.Resources.cs")
    # The journeys that pay, grant and fill the stores; every test that boards the ship reaches the file, far too many.
    filter="FullyQualifiedName~HudJourneys|FullyQualifiedName~RoomOptionsJourneys|FullyQualifiedName~ShipOptionJourneys"
    filter+="|FullyQualifiedName~DailyRewardJourneys|FullyQualifiedName~ShopJourneys|FullyQualifiedName~PurchaseJourneys"
    filter+="|FullyQualifiedName~StorageSharesTests|FullyQualifiedName~FillUpOfferTests|FullyQualifiedName~LevelUpJourneys"
    filter+="|FullyQualifiedName~CrewAtWorkTests|FullyQualifiedName~ShipWorkJourneys|FullyQualifiedName~ResourceCountJourneys"
    # A multiplier kept over a restart, and a sale handed over before the stores are measured.
    filter+="|FullyQualifiedName~RoomProductionTests.AMultipliedCycleShowsTheBonusThatItPays"
    filter+="|FullyQualifiedName~OfferJourneys.A_combo_sold_as_the_game_stops"
    ;;
  rewards)
    mutate=("**/AwayMission/Rules/MissionRewards.cs" "**/Economy/Rules/DuplicateGain.cs")
    filter="FullyQualifiedName~Reward|FullyQualifiedName~MissionEnd|FullyQualifiedName~Result|FullyQualifiedName~Duplicate|FullyQualifiedName~Wheel|FullyQualifiedName~Daily"
    ;;
  damage)
    mutate=("**/Fleet/Battle/Rules/DamageRules.cs" "**/Fleet/Battle/Ships/FBShipStateMachine.Damage.cs"
      "**/Fleet/Battle/Ranges/FBShipStateMachine.Ranges.cs")
    # The battles' own tests; "Damage" and "Battle" alone would also take the damaged starts and every battle's look.
    filter="FullyQualifiedName~DamageRulesTests|FullyQualifiedName~AttackTests|FullyQualifiedName~AttackTapTests"
    filter+="|FullyQualifiedName~MineTests|FullyQualifiedName~ShipRangeAndMoveTests|FullyQualifiedName~BattleShipTests"
    filter+="|FullyQualifiedName~TurnControllerTests|FullyQualifiedName~TurnInputTests|FullyQualifiedName~FleetBattleJourneys"
    filter+="|FullyQualifiedName~FirstBattleJourneys|FullyQualifiedName~FleetAbilityJourneys|FullyQualifiedName~BattleAbilityTests"
    filter+="|FullyQualifiedName~PassiveUpgradeTests|FullyQualifiedName~AbilityPanelTests|FullyQualifiedName~OnlineTurnTests"
    filter+="|FullyQualifiedName~OnlineDropTests|FullyQualifiedName~BattleResultTests|FullyQualifiedName~GuidedFightJourneys"
    # The one online journey that looks at each device's colours for its own ships and the other's.
    filter+="|FullyQualifiedName~OnlineLobbyJourneys.Two_rifts_meet"
    ;;
  lobby)
    mutate=("**/Fleet/Online/Lobby/LobbyPayload.cs" "**/Fleet/Online/Lobby/FBOnlineGameplayHandler.Payload.cs"
      "**/Fleet/Online/Lobby/PeerFleet.cs")
    # Every online test crosses a true lobby on its way, and every test that does runs for each mutant of the check;
    # the lobby's own tests and its forged sides are those that tell the check's mutants apart.
    filter="FullyQualifiedName~LobbyPayload|FullyQualifiedName~LobbyParts|FullyQualifiedName~LobbyJourneys"
    filter+="|FullyQualifiedName~ForgedPeerTests.A_lobby_side|FullyQualifiedName~ForgedPeerTests.A_fleet_worn"
    filter+="|FullyQualifiedName~ForgedPeerTests.A_new_captains|FullyQualifiedName~ForgedPeerTests.A_lattice"
    ;;
  json)
    mutate=("**/Persistence/Json/*.cs")
    filter="FullyQualifiedName~Json|FullyQualifiedName~Save|FullyQualifiedName~RecordRoundTrip|FullyQualifiedName~OlderFormat"
    ;;
  saves)
    mutate=("**/Persistence/Files/SaveFiles.cs" "**/Persistence/Files/SessionStore.cs" "**/Persistence/Files/PListManager*.cs"
      "**/Persistence/Files/AESCryptography.cs" "**/Persistence/Session/SessionArchive.cs"
      "**/Progression/Player/PlayerState.Record.cs" "**/Persistence/Common/SessionCommon.Player.cs")
    # The tests of the files, the exchange and the starts that read them, not every test that only happens to save.
    filter="FullyQualifiedName~SaveFileTests|FullyQualifiedName~SaveJourneys|FullyQualifiedName~DamagedStartJourneys"
    filter+="|FullyQualifiedName~SessionExchangeTests|FullyQualifiedName~SessionReturnJourneys|FullyQualifiedName~CommonStoreTests"
    filter+="|FullyQualifiedName~ResetGameTests|FullyQualifiedName~FriendVisitTests|FullyQualifiedName~AnalyticsQueueTests"
    filter+="|FullyQualifiedName~RecordRoundTripTests|FullyQualifiedName~SavedFieldsTests|FullyQualifiedName~PurchaseJourneys"
    filter+="|FullyQualifiedName~EarlierSave|FullyQualifiedName~AfterAResetNothingBringsThePlayerBack|FullyQualifiedName~FriendRoomXpJourneys"
    ;;
  selection)
    mutate=("**/Foundation/GlobalVariable.cs")
    filter="FullyQualifiedName~Mission|FullyQualifiedName~Sector|FullyQualifiedName~Battle|FullyQualifiedName~Trip|FullyQualifiedName~Visit"
    ;;
  matches)
    tests=tests/Plindar.Server.Tests project=Plindar.Server.csproj source_dir=src/Plindar.Server
    mutate=("**/Matching/Match.cs" "**/Matching/Matches.cs" "**/Matching/RelayPeer.cs")
    filter=""
    ;;
  sessions)
    tests=tests/Plindar.Server.Tests project=Plindar.Server.csproj source_dir=src/Plindar.Server
    mutate=("**/Storage/SessionStore.cs" "**/Storage/Writer.cs" "**/Storage/PlayerStore.cs")
    filter=""
    ;;
  files)
    # The engine's tests write the preferences; the game's keep its saves, identity, analytics and purchases with it.
    tests=tests/Plindar.Engine.Tests project=Plindar.Engine.csproj source_dir=src/Plindar.Engine
    more_tests=(tests/Plindar.Game.Tests)
    mutate=("**/Core/AtomicFile.cs" "**/Core/FileQueue.cs")
    filter="FullyQualifiedName~HostTests|FullyQualifiedName~BundleTests|FullyQualifiedName~SaveFileTests"
    filter+="|FullyQualifiedName~SaveJourneys|FullyQualifiedName~DeviceIdentityTests|FullyQualifiedName~AnalyticsQueueTests"
    filter+="|FullyQualifiedName~StoreTests|FullyQualifiedName~PurchaseJourneys|FullyQualifiedName~SessionExchangeTests"
    ;;
  *) features ;;
esac

cd "$root"
dotnet tool restore >/dev/null
output="$root/build/mutation/$1"
arguments=(--test-project "$root/$tests/$(basename "$tests").csproj" --project "$project" --configuration Release
  --reporter ClearText --reporter Html --reporter Json --output "$output" --skip-version-check)
for more in "${more_tests[@]}"; do arguments+=(--test-project "$root/$more/$(basename "$more").csproj"); done
for pattern in "${mutate[@]}"; do arguments+=(--mutate "$pattern"); done
[ -z "$filter" ] || arguments+=(--test-case-filter "$filter")
cd "$root/$source_dir"
dotnet stryker "${arguments[@]}" "${@:2}"
echo "Reports: $output/reports"
