#!/usr/bin/env bash
# Plays the Windows build under Wine on a virtual screen, as a new player would with the keyboard alone: a fresh Windows
# user (its own Wine prefix, so its own %APPDATA%\Knockabout), consent, the first fight, the result, the lobby and quit;
# then a second start on the same user, which must find the same wins and money, and from its lobby the fighters' shop
# and a second fight. It checks the screenshots and the saved record, and says in one line what went wrong when
# something does.
#
#   tests/windows/check.sh [SHOTS]     SHOTS: where the screenshots and logs go (artifacts/windows-check)
#   NO_BUILD=1                         use the win-x64 build already staged by ./release.sh
#
# Needs wine, wine64, xvfb, xdotool and imagemagick (./test.sh installs them) and python3.
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
shots=$(mkdir -p "${1:-$root/artifacts/windows-check}" && cd "${1:-$root/artifacts/windows-check}" && pwd)
game=$root/artifacts/ship/win-x64/stage/Knockabout
started=$SECONDS

fail() {
  echo "Windows check failed: $*" >&2
  echo "Windows check: screenshots and logs are in $shots" >&2
  exit 1
}

for tool in wine wineboot wineserver Xvfb xdotool import identify python3; do
  command -v "$tool" >/dev/null || fail "$tool is missing (apt-get install wine wine64 xvfb xdotool imagemagick)."
done

if [ -z "${NO_BUILD:-}" ]; then
  log=$("$root/release.sh" win-x64 2>&1) || { echo "$log" >&2; fail "./release.sh win-x64 did not build."; }
fi
[ -f "$game/Knockabout.exe" ] || fail "there is no Windows build in $game; run ./release.sh win-x64."
rm -f "$shots"/*.png "$shots"/*.log

work=$(mktemp -d "${TMPDIR:-/tmp}/knockabout-windows-XXXXXX")
xvfb_pid=
cleanup() {
  wineserver -k >/dev/null 2>&1 || true
  [ -z "$xvfb_pid" ] || kill "$xvfb_pid" 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT

# A screen of its own, on the first free display number.
exec 3>"$work/display"
Xvfb -displayfd 3 -screen 0 1280x800x24 -nolisten tcp >"$shots/xvfb.log" 2>&1 &
xvfb_pid=$!
for _ in $(seq 50); do [ -s "$work/display" ] && break; sleep 0.1; done
[ -s "$work/display" ] || fail "the virtual screen did not start (see xvfb.log)."
export DISPLAY=:$(head -1 "$work/display")

# A new Windows user. Wine's own debugger would hold a crashed game open, so it is switched off.
export WINEPREFIX=$work/prefix WINEARCH=win64 WINEDEBUG=-all WINEDLLOVERRIDES='winedbg.exe=d'
# The runtime's write-xor-execute memory is more than Wine 8 can map.
export DOTNET_EnableWriteXorExecute=0
# Without the overrides a new prefix offers to download Mono and Gecko, which the game needs neither of. The game
# itself needs mscoree, through which Wine loads the runtime's assemblies.
WINEDLLOVERRIDES='mscoree,mshtml=' wineboot -i >"$shots/wineboot.log" 2>&1 ||
  fail "wineboot could not make a new Wine prefix (see wineboot.log)."
wineserver -w
users=("$WINEPREFIX"/drive_c/users/*)
user=
for folder in "${users[@]}"; do [ "${folder##*/}" = Public ] || user=$folder; done
[ -n "$user" ] || fail "the new Wine prefix has no user folder."
data=$user/AppData/Roaming/Knockabout
mkdir -p "$data"
# A phone in a region that asks for consent, so the consent windows show on the first start.
echo '{ "collectConsent": true }' >"$data/device.json"

game_pid=
window=
# The level states the game reports, one a line, in the order it reached them.
states() { sed -n 's/.*"key":"level_state","value":"\([A-Za-z]*\)".*/\1/p' "$data/analytics/crash.jsonl" 2>/dev/null || true; }

start_game() {
  local name=$1
  (cd "$game" && exec wine Knockabout.exe >"$shots/$name.log" 2>&1) &
  game_pid=$!
  window=
  for _ in $(seq 240); do
    window=$(xdotool search --onlyvisible --name '^Knockabout$' 2>/dev/null | head -1) && [ -n "$window" ] && return
    kill -0 "$game_pid" 2>/dev/null || fail "Knockabout.exe ended before its window showed: $(log_reason "$name")"
    sleep 0.5
  done
  fail "Knockabout.exe showed no window within 2 minutes: $(log_reason "$name")"
}

# The game's last word: its own log in the data folder, else what it printed.
log_reason() {
  local line
  line=$(grep -v '^ALSA\|^$' "$data/log.txt" 2>/dev/null | tail -1)
  [ -n "$line" ] || line=$(grep -m1 'Unhandled exception\.\|Exception:' "$shots/$1.log" 2>/dev/null)
  [ -n "$line" ] || line=$(grep -v '^ALSA\|^$' "$shots/$1.log" 2>/dev/null | tail -1)
  echo "${line:-it said nothing} (see $1.log)"
}

alive() { kill -0 "$game_pid" 2>/dev/null || fail "Knockabout.exe ended on its own: $(log_reason "${1:-first}")"; }


# A screenshot of the whole screen, which must be a picture and not black or one flat colour.
shot() {
  local file=$shots/$1.png colours
  import -window root "$file" 2>>"$shots/import.log" || fail "could not take the screenshot $1.png."
  colours=$(identify -format '%k' "$file")
  [ "$colours" -ge "${2:-2000}" ] || fail "the screenshot $1.png is blank or nearly ($colours colours)."
}

# Waits until the screen shows a picture of at least so many colours: 2,000 for a window after the black of loading,
# 60,000 for the lobby's arena after the loading screen's flat rays.
await_picture() {
  local least=$1 name=$2 colours=0
  for _ in $(seq 120); do
    alive "$name"
    import -window root "$work/probe.png" 2>/dev/null && colours=$(identify -format '%k' "$work/probe.png") &&
      [ "$colours" -ge "$least" ] && return
    sleep 1
  done
  fail "the screen still showed only $colours colours after 2 minutes: $(log_reason "$name")"
}

await_state() {
  local state=$1 count=$2 limit=$3
  for _ in $(seq $((limit * 2))); do
    [ "$(states | grep -c "^$state\$")" -ge "$count" ] && return
    alive
    sleep 0.5
  done
  fail "the game did not reach the state $state within $limit s (it reached: $(states | tr '\n' ' '))."
}

# Presses at a point given in pixels of a 1280x720 window, with a pause between down and up, which slow frames need.
press_at() {
  local width height x y
  eval "$(xdotool getwindowgeometry --shell "$window")"
  width=$WIDTH height=$HEIGHT
  x=$(($1 * width / 1280)) y=$(($2 * height / 720))
  xdotool mousemove --window "$window" "$x" "$y" sleep 0.2 mousedown 1 sleep 0.15 mouseup 1
}

# A key pressed and let go, with a pause between, which slow frames need.
tap() {
  xdotool keydown "$1" sleep 0.2 keyup "$1"
  sleep 0.5
}

# Holds keys for a while, long enough for a slow frame to see them.
hold() {
  local seconds=$1 key
  shift
  for key in "$@"; do xdotool keydown "$key"; done
  sleep "$seconds"
  for key in "$@"; do xdotool keyup "$key"; done
}

# The saved record: the fields of prefs.json's stored data that a finished fight changes.
record() {
  python3 - "$data/prefs.json" <<'EOF'
import base64, gzip, json, sys
prefs = json.load(open(sys.argv[1]))
stored = json.loads(gzip.decompress(base64.b64decode(prefs["EncodeStoredData"])))
print(" ".join(f"{key}={stored[key]}" for key in ("battlesCount", "winsCount", "money", "moneyForLastGame")))
EOF
}

# The height of the box round the white of the consent's text, in pixels, on a screenshot: only the middle of the
# window is looked at, away from the title bar that Wine draws.
text_height() {
  eval "$(xdotool getwindowgeometry --shell "$window")"
  convert "$1" -crop "$((WIDTH * 8 / 10))x$((HEIGHT * 84 / 100))+$((X + WIDTH / 10))+$((Y + HEIGHT * 8 / 100))" \
    -fill black -fuzz 4% +opaque white -format "%@" info: | sed 's/^[0-9]*x\([0-9]*\).*/\1/'
}

quit_game() {
  local name=$1
  # The system's close, as from the title bar: the game saves and ends.
  wine taskkill /im Knockabout.exe >>"$shots/taskkill.log" 2>&1 || fail "taskkill could not ask Knockabout.exe to close."
  for _ in $(seq 60); do
    kill -0 "$game_pid" 2>/dev/null || break
    sleep 0.5
  done
  kill -0 "$game_pid" 2>/dev/null && fail "Knockabout.exe did not end within 30 s of being asked to close."
  wait "$game_pid" || fail "Knockabout.exe ended with code $? after being asked to close: $(log_reason "$name")"
  game_pid=
}

echo "Windows check: Wine $(wine --version 2>/dev/null), screenshots in $shots"

# The first start: consent, then the first fight.
start_game first
await_picture 2000 first
sleep 2
shot 1-consent
plain=$(text_height "$shots/1-consent.png")
# The keys go to the window that has the focus, and without a window manager nothing gives it. From here on the keyboard
# alone plays: the focus starts on each window's main action, and Enter presses it.
xdotool windowfocus "$window" 2>/dev/null || true
tap Return  # Accept
sleep 4
shot 2-consent-choice
tap Return  # Allow
await_state Running 1 90
sleep 2
shot 3-fight
fight_began=$SECONDS
# A round of blows may run on past the fight's end, as a player's mashing does: it must press nothing on the result.
round=0
while [ "$(states | grep -c '^LevelComplete$')" -lt 1 ]; do
  [ $((SECONDS - fight_began)) -lt 240 ] || fail "the first fight did not end within 4 minutes."
  alive
  round=$((round + 1))
  hold 0.6 a space
  hold 1.5 space
  hold 0.3 w space
  hold 1.5 space
  hold 0.3 s space
  [ "$round" != 2 ] || shot 4-fighting
done
sleep 4
shot 5-result
tap Return  # Claim
await_state Lobby 2 60
await_picture 60000 first
sleep 2
shot 6-lobby
quit_game first
first=$(record)
case " $first " in
  *" battlesCount=0 "*) fail "the saved record counts no fight after the first fight: $first" ;;
  *" moneyForLastGame=0 "*) fail "the saved record shows no reward for the first fight: $first" ;;
esac
[ -s "$data/cloud/knockabout.save" ] || fail "there is no cloud save in the Windows data folder."
echo "Windows check: after the first fight, $first"

# The second start on the same Windows user: the lobby again, with the same record.
start_game second
await_state Lobby 3 120
await_picture 60000 second
sleep 2
shot 7-lobby-again
second=$(record)
# The lobby by keys: the first arrow of a start shows the focus on the selected arena's card and the next goes down to
# the fighters' shop; Escape comes back to the card, and Enter on it starts a second fight.
xdotool windowfocus "$window" 2>/dev/null || true
tap Down
tap Down
tap Return
sleep 4
shot 8-shop
tap Escape
sleep 4
shot 9-lobby-by-keys
tap Return
await_state Running 2 90
sleep 3
shot 10-second-fight
hold 0.6 d space
quit_game second
[ "$second" = "$first" ] || fail "the second start did not keep the record: it was $first, then $second."
cp "$data/prefs.json" "$shots/prefs.json"
echo "Windows check: the second start kept $second"

# A dense screen, 2560x1440 at 200 %, which Windows gives a program as 192 dots an inch. A first start again, on a
# screen and a Wine of its own, so that the consent shows.
echo "Windows check: a 2560x1440 screen at 192 dots an inch"
wineserver -k >/dev/null 2>&1 || true
wineserver -w
kill "$xvfb_pid" 2>/dev/null || true
exec 3>"$work/display"
Xvfb -displayfd 3 -screen 0 2560x1440x24 -nolisten tcp >>"$shots/xvfb.log" 2>&1 &
xvfb_pid=$!
for _ in $(seq 50); do [ -s "$work/display" ] && break; sleep 0.1; done
[ -s "$work/display" ] || fail "the dense virtual screen did not start (see xvfb.log)."
export DISPLAY=:$(head -1 "$work/display")
wine reg add 'HKCU\Control Panel\Desktop' /v LogPixels /t REG_DWORD /d 192 /f >"$shots/reg.log" 2>&1 ||
  fail "could not set LogPixels in the Wine registry (see reg.log)."
mv "$data" "$work/first-data"
mkdir -p "$data"
echo '{ "collectConsent": true }' >"$data/device.json"
start_game dense
await_picture 2000 dense
sleep 2
shot 11-dense-consent
eval "$(xdotool getwindowgeometry --shell "$window")"
line=$(grep Display: "$data/log.txt" | tail -1)
echo "Windows check: a window of ${WIDTH}x$HEIGHT pixels with its frame; log.txt: ${line#* }"
[ "$WIDTH" -gt 1900 ] || fail "the window on the dense screen is only $WIDTH pixels wide."
framebuffer=$(sed -n 's/.*framebuffer \([0-9]*\)x.*/\1/p' <<<"$line")
[[ $line == *", scale 2.00,"* ]] && [ "${framebuffer:-0}" -gt $((WIDTH - 40)) ] ||
  fail "the Display line does not give scale 2.00 and a framebuffer of the window's pixels: $line"
dense=$(text_height "$shots/11-dense-consent.png")
echo "Windows check: the consent's text is $dense pixels high at 2x, $plain at 1x"
python3 -c "import sys; sys.exit(not 1.9 <= $dense / $plain <= 2.1)" ||
  fail "the consent's text is $dense pixels high at 2x and $plain at 1x, not twice."
press_at 640 570  # Accept, at its centre
sleep 4
python3 -c "import json, sys; sys.exit(json.load(open(sys.argv[1])).get('cons') != 1)" "$data/prefs.json" ||
  fail "a click on the consent's Accept did not take on the dense screen."
quit_game dense
echo "Windows check: passed in $((SECONDS - started)) s"
