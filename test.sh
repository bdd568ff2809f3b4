#!/usr/bin/env bash
# Installs what is missing, checks the formatting, builds everything and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

packages=(libgl1 libgl1-mesa-dri libx11-6 libasound2 xvfb xauth xdotool openbox openssl fonts-wqy-microhei)

install_missing_packages() {
  if ! command -v dpkg-query >/dev/null; then
    echo "This is not a Debian system. The tests need its equivalents of: ${packages[*]}"
    return
  fi
  local missing=() installed as_root=()
  installed=" $(dpkg-query -W -f '${db:Status-Status} ${Package} ${Provides}\n' | grep '^installed' | tr ',\n' '  ') "
  for package in "${packages[@]}"; do
    [[ $installed == *" $package "* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  if ((EUID != 0)); then
    if ! sudo -n true 2>/dev/null; then
      echo "Install these first: sudo apt-get install ${missing[*]}" >&2
      exit 1
    fi
    as_root=(sudo)
  fi
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

install_missing_packages
dotnet tool restore >/dev/null
dotnet csharpier check .
dotnet build -c Release --verbosity quiet

output=$(mktemp)
trap 'rm -f "$output"' EXIT
status=0
dotnet test -c Release --no-build --no-ansi 2>&1 | tee "$output" || status=$?

count() { sed -n "s/^ *$1: \([0-9]*\)\$/\1/p" "$output" | tail -n 1 | grep . || echo 0; }
summary="$(count succeeded) passed, $(count failed) failed"
[[ $(count skipped) == 0 ]] || summary+=", $(count skipped) skipped"
echo "$summary"
exit "$status"
