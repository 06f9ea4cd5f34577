#!/usr/bin/env bash
# Plays a shipped build on the screens players have: a dense one (2560x1440 at 200 %, Xft.dpi 192), where the window
# must be large, its framebuffer whole, its text twice as many pixels high as at 1x and its buttons hit where they show;
# and a 1920x1080 one, where F11 must fill the screen, Alt+Enter bring the window back, and a start after F11 open in
# full screen again.
#   screens.sh SHOTS -- COMMAND...
# Each screen is a virtual one of its own, and each start gets a data folder of its own (COMMAND --data DIR).
set -euo pipefail
source "$(dirname "$0")/waiting.sh"
shots=$1
shift
[ "${1:-}" = -- ] && shift
mkdir -p "$shots"
work=$(mktemp -d)
xvfb= game=
finish() {
  [ -z "$game" ] || kill "$game" 2>/dev/null || true
  [ -z "$xvfb" ] || kill "$xvfb" 2>/dev/null || true
  rm -rf "$work"
}
trap finish EXIT

fail() {
  echo "screens: $*" >&2
  exit 1
}

# A virtual screen of this size; it is kept from resetting, which would drop the resources set on it.
screen() {
  stop_screen
  exec {fd}< <(Xvfb -displayfd 1 -screen 0 "$1x24" -noreset -nolisten tcp 2>/dev/null & echo "pid $!")
  read -r _ xvfb <&"$fd"
  read -r number <&"$fd"
  export DISPLAY=:$number
  [ -z "${2:-}" ] || echo "Xft.dpi: $2" | xrdb -nocpp -merge
}

stop_screen() {
  [ -z "$xvfb" ] || kill "$xvfb" 2>/dev/null || true
  xvfb=
}

# The window's width, height and place on the screen, as the X server has them.
geometry() { xwininfo -id "$(window)" | awk '/Absolute upper-left X/ {x=$NF} /Absolute upper-left Y/ {y=$NF}
  /Width:/ {w=$NF} /Height:/ {h=$NF} END {print w, h, x, y}'; }
displayed() { grep -q "Display:" "$data/log.txt" 2>/dev/null && [ "$(grep -c Display: "$data/log.txt")" -ge "$1" ]; }
accepted() { python3 -c "import json,sys; sys.exit(json.load(open('$data/prefs.json')).get('cons') != 1)" 2>/dev/null; }

# Starts the game on a data folder; waits for its window and for the start's Display line.
start() {
  data=$1
  "${command[@]}" --data "$data" >>"$shots/game.log" 2>&1 &
  game=$!
  await 180 has_window || fail "no window within three minutes; see $shots/game.log"
  await 60 displayed "${2:-1}" || fail "no Display line in $data/log.txt"
  # The consent window is up once the record is there; a moment more and it has drawn.
  await 120 test -f "$data/prefs.json" || fail "no record in $data"
  sleep 3
}

# Keys as the player presses them, on the window that has the focus: a modifier is held down over a frame or two.
press() {
  xdotool windowfocus --sync "$(window)" 2>/dev/null || true
  [ -z "${2:-}" ] || xdotool keydown "$2" sleep 0.3
  xdotool key "$1"
  [ -z "${2:-}" ] || xdotool sleep 0.3 keyup "$2"
  sleep 3
}

stop() {
  kill "$game"
  wait "$game" 2>/dev/null || true
  game=
}

# The height of the box round the white of the text, in pixels, on a picture of the window.
text_height() { convert "$1" -fill black -fuzz 4% +opaque white -format "%@" info: | sed 's/^[0-9]*x\([0-9]*\).*/\1/'; }

# Whether none of the screen's four corners shows the black of the bare screen.
corners_covered() {
  local width height
  read -r width height < <(identify -format "%w %h" "$1")
  for at in "0,0" "$((width - 1)),0" "0,$((height - 1))" "$((width - 1)),$((height - 1))"; do
    [ "$(convert "$1" -format "%[pixel:p{$at}]" info:)" != "srgb(0,0,0)" ] || return 1
  done
}

command=("$@")

echo "a dense screen: 2560x1440 at 200 %"
screen 2560x1440 192
start "$work/dense"
read -r width height _ < <(geometry)
line=$(grep Display: "$data/log.txt" | tail -1)
echo "  window ${width}x$height; log.txt: ${line#* }"
[ "$width" -gt 1900 ] || fail "the window on a 2560x1440 screen at 200 % is only $width pixels wide"
[[ $line == *"framebuffer ${width}x$height, scale 2.00"* ]] ||
  fail "the Display line does not give a framebuffer of the window's ${width}x$height pixels at scale 2.00: $line"
import -window "$(window)" "$shots/dense-consent.png"
dense=$(text_height "$shots/dense-consent.png")
# Accept is the wide green button under the text.
for _ in {1..10}; do
  accepted && break
  xdotool mousemove --window "$(window)" "$((width / 2))" "$((height * 79 / 100))" mousedown 1 sleep 0.15 mouseup 1
  sleep 2
done
accepted || fail "a click on the consent's Accept, at its centre, did not take on the dense screen"
stop

echo "the same screen at 1x: 1280x720"
screen 1280x720
start "$work/plain"
import -window "$(window)" "$shots/plain-consent.png"
plain=$(text_height "$shots/plain-consent.png")
stop
echo "  the consent's text is $dense pixels high at 2x, $plain at 1x"
python3 -c "import sys; sys.exit(not 1.9 <= $dense / $plain <= 2.1)" ||
  fail "the consent's text is $dense pixels high at 2x and $plain at 1x, not twice"

echo "full screen on 1920x1080"
screen 1920x1080
start "$work/full"
read -r width height _ < <(geometry)
press F11
import -window root "$shots/full-screen.png"
corners_covered "$shots/full-screen.png" || fail "F11 left the screen's corners bare (full-screen.png)"
press Return alt
import -window root "$shots/full-screen-left.png"
read -r back_width back_height _ < <(geometry)
[ "$back_width $back_height" = "$width $height" ] ||
  fail "Alt+Enter brought the window back at ${back_width}x$back_height, not ${width}x$height"
press F11
stop
start "$work/full" 2
import -window root "$shots/full-screen-again.png"
corners_covered "$shots/full-screen-again.png" || fail "a start after F11 did not open in full screen (full-screen-again.png)"
[[ $(grep Display: "$data/log.txt" | tail -1) == *", full screen" ]] || fail "the second start's Display line does not say full screen"
echo "  F11 filled the screen, Alt+Enter gave back the ${width}x$height window, and the next start opened in full screen"
stop
