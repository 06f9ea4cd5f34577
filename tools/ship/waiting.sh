# What the shipped-build checks wait with; sourced by first-fight.sh and screens.sh.

# Waits up to $1 seconds for a command to succeed.
await() {
  local seconds=$1
  shift
  for ((tick = 0; tick < seconds * 2; tick++)); do
    "$@" && return 0
    sleep 0.5
  done
  return 1
}

# The game's window (or the one titled $1), if there is one.
window() { xdotool search --name "^${1:-Knockabout}\$" 2>/dev/null | head -1; }
has_window() { [ -n "$(window)" ]; }
