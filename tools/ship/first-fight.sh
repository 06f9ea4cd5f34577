#!/usr/bin/env bash
# Plays a new player's first minutes in a shipped build, as a player would, on a virtual screen of its own and with the
# keyboard alone: accepts the consent, fights the first fight, claims the reward, starts the game a second time, opens a
# shop from the lobby and goes back, and fights a second fight. Checks the saved record at each step and that every
# screenshot shows a picture.
#   first-fight.sh SHOTS RECORD -- COMMAND...
# SHOTS is a folder for the screenshots, RECORD the prefs.json that the build should write where its system keeps data.
set -euo pipefail
source "$(dirname "$0")/waiting.sh"
shots=$1 record=$2
shift 2
[ "${1:-}" = -- ] && shift
mkdir -p "$shots"

fail() {
  echo "first fight: $*" >&2
  exit 1
}

# A screen of its own, on the first free number: the game's window fits on it whole, whatever the system adds round it.
exec {fd}< <(Xvfb -displayfd 1 -screen 0 1600x900x24 -nolisten tcp 2>/dev/null & echo "pid $!")
read -r _ xvfb <&"$fd"
read -r number <&"$fd"
export DISPLAY=:$number
game=
finish() {
  [ -z "$game" ] || kill "$game" 2>/dev/null || true
  kill "$xvfb" 2>/dev/null || true
}
trap finish EXIT

# A field of the saved record, or nothing before the record is there.
field() {
  python3 - "$record" "$1" <<'PY' 2>/dev/null || true
import json, sys
prefs = json.load(open(sys.argv[1]))
value = prefs if sys.argv[2] == "cons" else json.loads(prefs["StoredData"])
for key in sys.argv[2].split("."):
    value = value.get(key, "") if isinstance(value, dict) else ""
print(value)
PY
}

has_notice() { [ -n "$(window "Knockabout cannot start")" ]; }

# A key, pressed and let go as a hand does: the focus of the game's windows follows the arrows, and Enter presses.
tap() {
  xdotool keydown "$1" sleep 0.12 keyup "$1"
}

# A picture of the window; a blank or nearly blank one fails.
shot() {
  local file=$shots/$1.png colours
  import -window "$(window "${3:-Knockabout}")" "$file"
  colours=$(identify -format %k "$file")
  [ "$colours" -gt "${2:-3000}" ] || fail "$1.png is nearly blank ($colours colours)"
  echo "  $SECONDS s: $file, $colours colours"
}

# Waits up to $3 seconds for the window to show a picture as rich as the lobby's, then keeps it.
shot_when_rich() {
  local file=$shots/$1.png
  for ((tick = 0; tick < $3; tick++)); do
    import -window "$(window)" "$file" 2>/dev/null && [ "$(identify -format %k "$file")" -gt "$2" ] && break
    sleep 1
  done
  shot "$1"
}

start() {
  "$@" >>"$shots/game.log" 2>&1 &
  game=$!
  await 180 has_window || fail "no window within three minutes; see $shots/game.log"
}

stop() {
  kill "$game"
  wait "$game" 2>/dev/null || true
  game=
}

accepted() { [ "$(field cons)" = 1 ]; }
fighting() { [ "$(field battlesCount)" -ge "${1:-1}" ] 2>/dev/null; }
fought() { [ -n "$(field levelRunContext.result)" ]; }
claimed() { [ "$(field money)" != "$money_before" ]; }

# Moves towards where the first rival stands, and keeps punching while the fight is on.
punch_about() {
  local moves=("a" "a" "a" "w d" "w d" "w" "d" "s d" "s" "s a" "a" "w a")
  for ((round = 0; round < 60; round++)); do
    fought && return 0
    local keys=${moves[round % ${#moves[@]}]}
    for key in $keys; do xdotool keydown "$key"; done
    sleep 0.4
    for key in $keys; do xdotool keyup "$key"; done
    for _ in 1 2 3; do xdotool keydown space sleep 0.2 keyup space sleep 0.1; done
  done
  fought
}

echo "first start"
start "$@"
await 120 test -f "$record" || fail "no record at $record"
sleep 3
shot 1-consent
accepted && fail "consent was taken before it was asked"
for _ in {1..20}; do
  accepted && break
  tap Return
  sleep 2
done
accepted || fail "the consent's Accept did not take"
await 120 fighting || fail "the first fight did not start"
sleep 8
shot 2-fight
money_before=$(field money)
punch_about || fail "the first fight did not end"
result=$(field levelRunContext.result)
sleep 4
shot 3-result
for _ in {1..10}; do
  claimed && break
  tap Return
  sleep 2
done
shot_when_rich 4-lobby 150000 30
wins=$(field winsCount) money=$(field money)
echo "  the first fight: $result; $wins wins and $money coins, from $money_before"
stop

echo "second start"
start "$@"
shot_when_rich 5-second-start 150000 90
[ "$(field winsCount)" = "$wins" ] && [ "$(field money)" = "$money" ] ||
  fail "the second start has $(field winsCount) wins and $(field money) coins, not $wins and $money"
echo "  kept $wins wins and $money coins"

# The lobby by keys: from the selected arena's card down to the fighters' shop, back with Escape, and the card's fight.
# The first arrow of a start only shows where the focus is; the second moves it.
sleep 3
tap Down
sleep 0.5
tap Down
sleep 0.5
tap Return
sleep 3
shot 5-shop
tap Escape
sleep 3
shot_when_rich 6-lobby-again 150000 30
tap Return
await 60 fighting 2 || fail "Enter on the lobby's card did not start a second fight"
sleep 6
shot 7-second-fight
for _ in 1 2 3; do xdotool keydown d sleep 0.5 keyup d; xdotool keydown space sleep 0.3 keyup space; done
echo "  the second fight began, by Enter on the lobby's card"

echo "a second copy"
"$@" >>"$shots/game.log" 2>&1 &
second=$!
await 60 has_notice || fail "a second copy put up no message"
shot 8-second-copy 1 "Knockabout cannot start"
kill "$second" 2>/dev/null || true
grep -q "already running" "$(dirname "$record")/log.txt" || fail "log.txt does not say that a copy is running already"
echo "  told the player, and log.txt says: $(tail -1 "$(dirname "$record")/log.txt")"
stop
