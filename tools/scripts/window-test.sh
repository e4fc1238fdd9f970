#!/usr/bin/env bash
# Starts the real game on the current (virtual) screen as a new player, clicks it, photographs it and closes it.
source "$(dirname "$0")/common.sh"

data="$(mktemp -d)"
pictures="$root/build/window-test"
mkdir -p "$pictures"
game=""
trap '[ -z "$game" ] || kill -9 "$game" 2>/dev/null; rm -rf "$data"' EXIT

fail() {
  echo "Window test failed: $1" >&2
  cat "$data/log.txt" >&2 2>/dev/null
  exit 1
}

# Repeats a command until it succeeds, for at most four minutes.
eventually() {
  local what="$1" deadline=$((SECONDS + 240))
  shift
  until "$@" >/dev/null 2>&1; do
    kill -0 "$game" 2>/dev/null || fail "the game ended before $what"
    [ $SECONDS -lt $deadline ] || fail "waited in vain for $what"
    sleep 0.4
  done
}

click() {
  xdotool mousemove --window "$window" "$1" "$2" click 1
}

# Each round types a letter into the name field and clicks where Continue, Next and the second ship's button stand, whichever is shown.
sign_on() {
  click 680 510
  sleep 0.3
  xdotool windowfocus "$window" type A
  sleep 0.3
  click 640 600
  click 1040 660
  click 920 600
  grep -q "Scene ShipView" "$data/log.txt"
}

dotnet "$(built src/Plindar.Desktop)" --data "$data" --size 1280x720 &
game=$!
eventually "its window" xdotool search --onlyvisible --name "Plindar II"
window="$(xdotool search --onlyvisible --name "Plindar II" | head -n 1)"

if dotnet "$(built src/Plindar.Desktop)" --data "$data" 2>/dev/null; then
  fail "a second game started on the same data folder"
fi

eventually "the ship view" sign_on
sleep 12
xwd -silent -id "$window" -out "$pictures/ship.xwd"
[ "$(gzip -c "$pictures/ship.xwd" | wc -c)" -gt 20000 ] || fail "the picture is blank"

kill -TERM "$game"
wait "$game" || fail "the game did not close cleanly"
game=""
! grep -qE "FAULT|CRASH" "$data/log.txt" || fail "the log holds faults"
[ "$(wc -l <"$data/log.txt")" -lt 100 ] || fail "the log is filling with lines that say nothing went wrong"
[ -s "$data/Session/ExtractedDownload/sessionCommonData.json" ] || fail "closing saved nothing"
echo "The window opened, was played to the ship view with the mouse, and saved on closing."
